namespace Plinkora.Data;

/// <summary>
/// A local date as it is stored: its universal ticks with the top bit set, or 0 for never.
/// This is the form of <see cref="DateTime.ToBinary"/>, but in the time zone of the world's calendar.
/// </summary>
public static class PackedDate
{
    private const long LocalMark = long.MinValue;
    private const long TicksMask = (1L << 62) - 1;

    public static long Pack(DateTime local, TimeZoneInfo zone) =>
        LocalMark | Clamped(local.Ticks - zone.GetUtcOffset(new DateTime(local.Ticks)).Ticks).Ticks;

    public static DateTime Unpack(long packed, TimeZoneInfo zone)
    {
        var date = Clamped(packed & TicksMask);
        var isLocal = (packed & LocalMark) != 0;
        return isLocal ? Clamped(date.Ticks + zone.GetUtcOffset(DateTime.SpecifyKind(date, DateTimeKind.Utc)).Ticks) : date;
    }

    private static DateTime Clamped(long ticks) => new(Math.Clamp(ticks, 0, DateTime.MaxValue.Ticks));
}

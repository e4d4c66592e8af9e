namespace Plinkora.Tools;

internal static class ShotList
{
    public static Shot[] All =>
    [
        .. SheetShots.All,
        .. BoardShots.All,
    ];
}

namespace Plinkora.Runtime;

/// <summary>Components in the order they joined. They may join and leave, in constant time, while being called.</summary>
internal sealed class Roster
{
    private readonly List<Seat?> seats = [];

    public void Set(Seat seat, bool taken)
    {
        if (taken == seat.Index >= 0)
            return;
        if (taken)
        {
            seat.Index = seats.Count;
            seats.Add(seat);
        }
        else
        {
            seats[seat.Index] = null;
            seat.Index = -1;
        }
    }

    /// <summary>A component that joins during the round waits for the next one.</summary>
    public void Call(Action<Component> call)
    {
        CloseGaps();
        for (int i = 0, count = seats.Count; i < count; i++)
        {
            if (seats[i] is { } seat)
                call(seat.Component);
        }
    }

    private void CloseGaps()
    {
        if (seats.RemoveAll(static seat => seat is null) == 0)
            return;
        for (var i = 0; i < seats.Count; i++)
            seats[i]!.Index = i;
    }

    internal sealed class Seat(Component component)
    {
        public Component Component => component;
        public int Index { get; set; } = -1;
    }
}

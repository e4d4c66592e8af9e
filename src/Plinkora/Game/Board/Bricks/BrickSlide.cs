namespace Plinkora.Gameplay;

/// <summary>Swings a brick to and fro about its cell, starting from the cell whenever it comes into view.</summary>
/// <param name="reach">How far it goes to either side, in screen units.</param>
/// <param name="period">Seconds for one swing there and back.</param>
public sealed class BrickSlide(Vector2 reach, float period) : Component
{
    private Brick brick = null!;
    private float phase;

    protected override void OnCreated() => brick = Node.Get<Brick>();

    protected override void OnSwitchedOn() => phase = 0;

    protected override void OnFrame()
    {
        phase = (phase + World.Clock.Delta / period) % 1;
        Node.Position = brick.Home + reach * float.SinPi(2 * phase);
    }
}

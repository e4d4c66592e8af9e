namespace Plinkora.Runtime;

/// <summary>
/// A component that decides for the hit areas on its node and below it; the nearest gate above an area decides. While it
/// is shut, they still take the pointer, so that nothing behind them gets it, but they report no click.
/// </summary>
public interface IClickGate
{
    bool IsOpen { get; }
}

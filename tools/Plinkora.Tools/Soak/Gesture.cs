/*
 * Tells the random player's moves apart, for Hand to carry out and to note in its journal.
 */
namespace Plinkora.Tools;

/// <summary>What the random player does.</summary>
public enum Gesture
{
    Aim,
    AimOnTheBar,
    Click,
    DoubleClick,
    TapAnywhere,
    Drag,
    Wheel,
    Escape,
    LoseFocus,
    Wait,
    WatchVideo,
    CloseVideoEarly,
    LetTimePass,
    Quit,
    CloseWindow,
    Kill,
}

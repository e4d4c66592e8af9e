/*
 * Sets the kind of play; Stage, being 0, is Account's default.
 */
namespace Plinkora.Data;

public enum GameMode
{
    Stage,
    HundredBall,
    Classic,
}

using Plinkora.Data;
using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>One play of a shipped stage in the real game, through the pointer, with what a new player has.</summary>
public sealed record Playthrough(bool IsWon, int Turns, int Stars)
{
    /// <summary>A play that has not ended by then counts as lost.</summary>
    public const int MostTurns = 100;

    public static Playthrough Of(int stage, Player player)
    {
        var driver = GameDriver.Play(GameMode.Stage, stage);
        var (game, turns) = (driver.Game, 0);
        for (; !driver.IsAtEndPanel && turns < MostTurns; turns++)
            driver.PlayTurn(player.Aim(new BoardModel(game)));

        var isWon = game.state == Game.State.GameClear;
        return new(isWon, turns, isWon ? game.Board.Score.starcount : 0);
    }
}

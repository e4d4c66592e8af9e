using Plinkora.Gameplay;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Tests;

/// <summary>Maps whose games are easy to foresee when every shot goes straight up from the middle.</summary>
internal static class TestMaps
{
    /// <summary>Three bricks above the airplane: one shot clears it for 60 points.</summary>
    public static MapCell[] Easy => [new(Normal, 4, 1, Hp: 1), new(Normal, 4, 2, Hp: 1), new(Normal, 4, 3, Hp: 1)];

    /// <summary>A column out of the line of fire, which passes the dead line after the fourth volley.</summary>
    public static MapCell[] Doomed(int lines = 6) =>
        [.. Enumerable.Range(1, lines).Select(line => new MapCell(Normal, 0, line, Hp: 5000))];

    /// <summary>A game, by default on a stage that has 57 balls and sells airplanes, for a player with no power-ups.</summary>
    public static GameDriver PlayWith(int carats, MapCell[] map, GameMode mode = GameMode.Stage, int stage = 42) =>
        GameDriver.Play(mode, stage, map, world =>
        {
            world.Account.MyJewel = carats;
            foreach (var kind in PowerUpKind.All)
                kind.AddToStock(world.Account, -kind.Stock(world.Account));
        });
}

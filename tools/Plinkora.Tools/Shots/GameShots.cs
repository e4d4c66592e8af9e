/*
 * Takes pictures of the game screen by playing real games through a driver. Most shots use Play,
 * which opens a game on a made-up fortress map, runs it to the first decision and lets it settle;
 * those that need the intro or a map of their own use Open directly. A shot then plays turns or
 * waits for a condition, and saves after a short delay that picks the moment within the effect.
 * Other shot classes share Play and SaveAfter.
 */
using Plinkora.App;
using Plinkora.Data;
using Plinkora.Gameplay;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Tools;

/// <summary>The game screen: each mode, and the moments of a game from its intro to its fly-off.</summary>
internal static class GameShots
{
    public static Shot[] All =>
    [
        new("game-intro", SaveIntro),
        new("game-tutorial", studio => SaveAfter(1.2f, studio, Play(studio, GameMode.Stage, stage: 3))),
        new("game-stage", SaveStage),
        new("game-bomb", SaveBomb),
        new("game-classic", SaveClassic),
        new("game-hundred", SaveHundredBall),
        new("game-warning", SaveWarning),
        new("game-continue", SaveContinue),
        new("game-airplane", SaveAirplanes),
        new("game-cleared", SaveFlyOff),
    ];

    private static IEnumerable<MapCell> Fortress(int strength) =>
        from line in Enumerable.Range(1, 6)
        from column in Enumerable.Range(0, 9)
        let type = (Math.Abs(column - 4), line) switch
        {
            (0, 5) => ItemPlus1,
            (0, 6) => HorizontalDamage,
            (3, 6) => column < 4 ? Triangle_LB : Triangle_LT,
            (1, 3) when column < 4 => HoriVerticalBomb,
            (0 or 1, <= 2) or (1, 6) or (3, 1 or 4) or (4, 2 or 5) => None,
            _ => Normal,
        }
        where type != None
        select new MapCell(type, column, line, line * strength + column % 3);

    private static GameDriver Open(Studio studio, GameMode mode, int stage, IEnumerable<MapCell> map) =>
        GameDriver.Open(mode, stage, map, world =>
        {
            world.Texts.Language = studio.Language;
            world.Account.Last_ClearStageNum = mode == GameMode.Classic ? 45 : 41;
            (world.Account.ClassicBestScore, world.Account._100BallBestScore) = (87, 12450);
        });

    public static GameDriver Play(Studio studio, GameMode mode, int stage = 42, int strength = 6)
    {
        var driver = Open(studio, mode, stage, Fortress(strength));
        (driver.Game.Board.Score.first_star, driver.Game.Board.Score.second_star) = (400, 2000);
        driver.RunToDecision();
        driver.RunFor(0.3f);
        return driver;
    }

    public static void SaveAfter(float seconds, Studio studio, GameDriver driver, string? suffix = null)
    {
        driver.RunFor(seconds);
        studio.Save(driver.World, suffix);
    }

    private static void SaveIntro(Studio studio)
    {
        // Play would run past the intro, so the game is only opened here. The delays add up to
        // pictures at 0.4, 1.35 and 2.55 s.
        var driver = Open(studio, GameMode.Stage, stage: 11, Fortress(6));
        SaveAfter(0.4f, studio, driver, "1");
        SaveAfter(0.95f, studio, driver, "2");
        SaveAfter(1.2f, studio, driver, "3");
    }

    private static void SaveStage(Studio studio)
    {
        var driver = Play(studio, GameMode.Stage);
        driver.PlayTurn(24);
        // The aim is held until Release, so the first picture catches it before any ball of this
        // volley is fired.
        driver.AimAt(-28);
        SaveAfter(0.1f, studio, driver, "aiming");
        driver.Release();
        SaveAfter(1.6f, studio, driver, "volley");
    }

    private static void SaveBomb(Studio studio)
    {
        var driver = Play(studio, GameMode.Stage);
        driver.Fire(7);
        // Waiting for the blast's node, not for a fixed time, keeps the picture on the blast if
        // the flight takes longer or shorter.
        driver.RunUntil(() => driver.TryFind(BlastTemplates.RowBlast) is not null);
        SaveAfter(0.2f, studio, driver);
    }

    private static void SaveClassic(Studio studio)
    {
        var driver = Play(studio, GameMode.Classic);
        for (var turn = 0; turn < 6; turn++)
            driver.PlayTurn(turn % 2 == 0 ? 50 : -65);
        // The press is not released, so the picture shows the angle bar in use, 90 units to the
        // right of its position.
        driver.Press(driver.Find("BarAngle").ScreenPosition + new Vector2(90, 0));
        SaveAfter(0.1f, studio, driver);
    }

    private static void SaveHundredBall(Studio studio)
    {
        var driver = Play(studio, GameMode.HundredBall, strength: 40);
        driver.Fire(-82);
        // The second condition ends the wait if all balls come home before the icon shows.
        driver.RunUntil(() => driver.Game.SpeedUp.IsIconShown || driver.Game.Balls.AreHome);
        SaveAfter(0.3f, studio, driver);
    }

    private static void SaveWarning(Studio studio)
    {
        var driver = Play(studio, GameMode.Stage, stage: 47, strength: 150);
        for (var turn = 0; turn < 3; turn++)
            driver.PlayTurn(-40);
        SaveAfter(0.2f, studio, driver);
    }

    private static void SaveContinue(Studio studio)
    {
        var driver = Play(studio, GameMode.Stage, stage: 47, strength: 900);
        driver.Account.MyJewel = 1250;
        // At strength 900 even the weakest bricks start with 900 hit points, so these straight
        // shots are meant to lose and bring up the end panel, from which the game is continued.
        while (!driver.IsAtEndPanel)
            driver.PlayTurn(0);
        driver.Answer("Button_Continue");
        driver.RunUntil(() => driver.TryFind(GameOverState.LineBlast) is not null);
        SaveAfter(0.3f, studio, driver);
    }

    private static void SaveAirplanes(Studio studio)
    {
        // The first airplane is left out. Each other one gets a fresh game, and its kind sets both
        // the stage and the picture's number: kind 2 plays stage 22.
        foreach (var spec in AirplaneSpec.All.Skip(1))
        {
            var driver = Play(studio, GameMode.Stage, stage: 20 + spec.Kind);
            driver.Game.Balls.AirPlane_Setting(spec);
            driver.Game.Airplanes.ChangeStartAirplane(spec);
            driver.Fire(-20);
            SaveAfter(0.65f, studio, driver, Numerals.Plain[spec.Kind]);
        }
    }

    private static void SaveFlyOff(Studio studio)
    {
        // A lone brick in the middle column, hit by a shot straight up, clears the stage in one
        // volley.
        var driver = Open(studio, GameMode.Stage, stage: 42, [new(Normal, 4, 1)]);
        driver.RunToDecision();
        driver.Fire(0);
        driver.RunUntil(() => driver.Game.state == Game.State.GameClear);
        SaveAfter(0.22f, studio, driver);
    }
}

/*
 * Takes the pictures of the game's aids by clicking through a real game. Each shot starts a game
 * of its own with a stocked account, so none depends on what another has spent. Most then save
 * picture 0 before the aid is used, trigger it and save a numbered series while its effect plays.
 */
using Plinkora.Data;
using Plinkora.Gameplay;
using static Plinkora.Tools.GameShots;

namespace Plinkora.Tools;

/// <summary>The two popups, and the moments of each power-up, of the undo and of both airplane changes.</summary>
internal static class AidShots
{
    public static Shot[] All =>
    [
        new("aid-powerups", SavePowerUps),
        PowerUp("thunder", PowerUpKind.Thunder, 0.87f, 0.6f, 0.62f, 0.25f, 0.5f),
        PowerUp("line-attack", PowerUpKind.LineAttack, 0.25f, 0.25f, 0.25f, 0.3f),
        PowerUp("plus-ball", PowerUpKind.PlusBall, 0.8f, 0.6f, 0.5f, 0.3f),
        PowerUp("line-rewind", PowerUpKind.LineRewind, 0.6f, 0.45f, 0.2f, 0.4f),
        PowerUp("move-plane", PowerUpKind.MovePlane, 0.7f),
        new("aid-undo", SaveUndo),
        new("aid-airplanes", SaveAirplanes),
        new("aid-random-airplane", SaveRandomAirplane),
    ];

    private static GameDriver Start(Studio studio, GameMode mode = GameMode.Stage, int stage = 42)
    {
        var driver = Play(studio, mode, stage);
        // The account is stocked only after Play has brought the game to its first decision. Shots
        // that need another balance overwrite it afterwards.
        var account = driver.Account;
        (account.MyJewel, account.ThunderBallCount, account.PlusBallCount, account.MissileCount[4]) = (1250, 3, 12, 2);
        return driver;
    }

    /// <param name="gaps">The seconds before each picture.</param>
    private static void SaveSeries(Studio studio, GameDriver driver, params float[] gaps)
    {
        // The game runs on between pictures, so the gaps add up: 0.3 and 0.45 give picture 1 at
        // 0.3 s and picture 2 at 0.75 s. Numbering starts at 1 because callers use 0 for the
        // picture before.
        foreach (var (index, seconds) in gaps.Index())
            SaveAfter(seconds, studio, driver, Numerals.Plain[index + 1]);
    }

    private static Shot PowerUp(string name, PowerUpKind kind, params float[] gaps) => new($"aid-{name}", studio =>
    {
        var driver = Start(studio);
        driver.Choose(kind);
        SaveAfter(0.1f, studio, driver, "0");
        driver.Click("Button_Use");
        SaveSeries(studio, driver, gaps);
    });

    private static void SavePowerUps(Studio studio)
    {
        var driver = Start(studio, GameMode.HundredBall);
        driver.Click("btn_item");
        SaveAfter(0.4f, studio, driver);
    }

    private static void SaveUndo(Studio studio)
    {
        var driver = Start(studio);
        // The same button is clicked twice: first with no jewels for picture 0, then with exactly
        // the price, for the series of the undo itself. The volley must be under way before either
        // click.
        driver.Account.MyJewel = 0;
        driver.Fire(24);
        driver.RunFor(0.5f);
        driver.Click("BallReturn");
        SaveAfter(0.6f, studio, driver, "0");
        driver.RunFor(1.5f);
        driver.Account.MyJewel = Undo.Price;
        driver.Click("BallReturn");
        SaveSeries(studio, driver, 0.3f, 0.45f, 0.35f, 0.3f);
    }

    private static void SaveAirplanes(Studio studio)
    {
        var driver = Start(studio);
        driver.Choose(AirplaneSpec.Of(6));
        SaveAfter(0.6f, studio, driver, "0");
        driver.Click("Button_Use");
        SaveSeries(studio, driver, 0.35f, 0.3f, 0.6f, 0.9f);
    }

    private static void SaveRandomAirplane(Studio studio)
    {
        var driver = Start(studio, stage: 12);
        driver.Choose(AirplaneSpec.Of(2));
        SaveAfter(0.6f, studio, driver, "0");
        driver.Click("btn_close");
        driver.WatchVideo();
        SaveSeries(studio, driver, 0.3f, 0.55f, 0.2f, 0.5f);
    }
}

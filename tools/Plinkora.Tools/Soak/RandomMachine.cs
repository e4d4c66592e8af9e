/*
 * Sets up a fake machine at random and launches the game on it as often as asked. The constructor
 * settles everything that stays the same between runs: settings, time zone, date and, in 85 of 100
 * cases, an account that a throwaway run of the game writes to the machine. Launch then starts a
 * run on that same machine. Every choice comes from the Random passed in, so the order of the
 * draws is part of what a seed means.
 */
using Plinkora.Data;
using Plinkora.Gameplay;
using Plinkora.Services;

namespace Plinkora.Tools;

/// <summary>A machine that is new, or has the saved account of a player who is poor or rich and anywhere along.</summary>
internal sealed class RandomMachine
{
    private static readonly GameSettings Published = new()
    {
        SiteAddress = "https://example.com",
        StoreAddress = "https://example.com/store",
        MakerGamesAddress = "https://example.com/games",
    };

    private readonly Random random;
    private readonly FakeMachine machine;

    /// <summary>The stages whose map files differ on this machine from the shipped ones.</summary>
    private readonly Dictionary<int, List<MapCell>> ownMaps = [];

    public RandomMachine(Random random, Locale locale)
    {
        this.random = random;
        machine = new FakeMachine
        {
            Seed = random.Next(),
            Locale = locale,
            Settings = random.Chance(0.3) ? Published : new(),
        };
        // The upper bound of Next is exclusive, so the offsets are whole hours from -12 to +14.
        var offset = TimeSpan.FromHours(random.Next(-12, 15));
        machine.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Anywhere", offset, null, null));
        machine.Calendar.Advance(TimeSpan.FromDays(random.NextDouble() * 365));
        if (random.Chance(0.85))
            SaveAnAccount();
    }

    public GameDriver Launch()
    {
        var driver = GameDriver.Launch(machine);
        // Maps are handed to the resources of one run, so each launch has to supply them again.
        foreach (var (stage, map) in ownMaps)
            driver.World.Resources.SupplyMap(Numerals.Plain[stage], map);
        return driver;
    }

    private void SaveAnAccount()
    {
        var driver = GameDriver.StartIn(null, machine: machine);
        var account = driver.Account;
        // Takes an early stage, any stage, or one of the last three, so that both ends of the game
        // come up often.
        account.Last_ClearStageNum =
            random.Pick([random.Next(20), random.Next(Account.max_stage), Account.max_stage - random.Next(3)]);
        for (var stage = 1; stage <= account.Last_ClearStageNum; stage++)
            account.SetMapStarData(new StageStar(stage, random.Next(1, 4)));
        account.CurrentStarCount = random.Pick([random.Next(Account.reward_star), Account.reward_star - 1]);
        account.MyJewel = random.Pick([0, random.Next(500), random.Next(3000), 100_000]);
        account.m_use_millile = random.Next(1, BallSkin.Count + 1);
        account.m_shop_millile[account.m_use_millile] = true;

        // One cap is drawn for the whole stock: with 0 the account has nothing at all, with 20
        // each kind gets 0 to 20.
        var mostInStock = random.Pick([0, 2, 20]);
        foreach (var kind in PowerUpKind.All)
            kind.AddToStock(account, random.Next(mostInStock + 1));
        // The loop variable is a ref, so the assignment writes into the account's own values.
        foreach (ref var tickets in account.MissileCount.Values)
            tickets = random.Next(mostInStock + 1);
        SaveDataUtility.Save(driver.World);

        if (random.Chance(0.35))
            ReplaceMapsAround(account.Last_ClearStageNum);
    }

    private void ReplaceMapsAround(int lastCleared)
    {
        for (var stage = lastCleared - 15; stage <= lastCleared + 10; stage++)
            ownMaps[stage] = random.Chance(0.03) ? [] : RandomMap.Draw(random);
    }
}

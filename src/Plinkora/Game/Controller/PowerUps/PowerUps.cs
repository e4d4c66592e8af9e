using Plinkora.App;
using Plinkora.Data;

namespace Plinkora.Gameplay;

/// <summary>What the power-ups share: when one may be used, paying for it, and holding the screen while it works.</summary>
public sealed class PowerUps(Component runner, GameMode mode, PowerUpActions actions, GameScreen screen)
{
    private readonly World world = runner.World;

    public PowerUpActions Actions => actions;

    /// <summary>A power-up is at work, so neither an aim nor another one begins.</summary>
    public bool isitem { get; private set; }

    public bool IsOffered(PowerUpKind kind) => kind.Modes.Contains(mode) && !kind.IsSpent(actions);

    public bool CanUse(PowerUpKind kind) => IsOffered(kind) && !isitem && !screen.Blocker.IsShown && screen.Bar.ItemsEnabled;

    /// <summary>Starts it, for one of the stock or else for carats. False when the player has neither.</summary>
    public bool PayAndUse(PowerUpKind kind)
    {
        var account = world.Account;
        if (kind.Stock(account) >= 1)
            kind.AddToStock(account, -1);
        else if (account.MyJewel >= PowerUpKind.Price)
            account.MyJewel -= PowerUpKind.Price;
        else
            return false;

        SaveDataUtility.Save(world);
        runner.Run(Work(kind));
        return true;
    }

    private IEnumerable<Wait> Work(PowerUpKind kind)
    {
        isitem = screen.Blocker.IsShown = screen.Bar.m_itembtn_cover = true;
        yield return runner.Run(kind.Act(actions));

        isitem = screen.Blocker.IsShown = false;
        screen.Bar.LockItemButton(!PowerUpKind.All.Any(IsOffered));
    }
}

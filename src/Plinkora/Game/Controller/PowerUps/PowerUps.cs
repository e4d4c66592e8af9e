using Plinkora.App;
using Plinkora.Data;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>What the power-ups share: when one may be used, paying for it, and holding the screen while it works.</summary>
public sealed class PowerUps(Game game)
{
    private readonly World world = game.World;

    public bool IsOffered(PowerUpKind kind) => kind.Modes.Contains(game._gamemode) && !kind.IsSpent(game);

    /// <summary>True when it was paid for and has started. A player who cannot pay is shown the shop.</summary>
    public bool Use(PowerUpKind kind)
    {
        if (!game.CanAim || !game.Bar.ItemsEnabled || !IsOffered(kind))
            return false;
        world.SoundManager.PlayEffect(EffectType.sound_btn_nomal);
        if (!Pay(kind))
        {
            game.Panels.OnClickShop_inner();
            return false;
        }
        SaveDataUtility.Save(world);
        game.Run(Work(kind));
        return true;
    }

    private bool Pay(PowerUpKind kind)
    {
        var account = world.Account;
        if (kind.Stock(account) >= 1)
            kind.AddToStock(account, -1);
        else if (account.MyJewel >= PowerUpKind.Price)
            account.MyJewel -= PowerUpKind.Price;
        else
            return false;
        return true;
    }

    private IEnumerable<Wait> Work(PowerUpKind kind)
    {
        game.Flags.isitem = game.Blocker.IsShown = game.Bar.m_itembtn_btn.Locked = true;
        yield return game.Run(kind.Act(game));
        game.Flags.isitem = game.Blocker.IsShown = false;
        game.Bar.LockItemButton(!PowerUpKind.All.Any(IsOffered));
    }
}

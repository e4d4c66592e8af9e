using Plinkora.App;

namespace Plinkora.Services;

/// <summary>Opens the share sheet.</summary>
public sealed class SharingButton(World world)
{
    public void shareText(string title, string text) => world.Platform.ShareSheet.Show("Share Via", title, text);

    public void OnClickButton() => world.SoundManager.PlayEffect(SoundManager.EffectType.sound_btn_nomal);

    /// <summary>What every share button does: shares the store page, or the game's title while there is none.</summary>
    public void ShareGame()
    {
        world.AnalyticsMgr.AnalyticsLog("btn_sharing");
        OnClickButton();
        shareText("Plinkora", world.Platform.Settings.StoreAddress is { Length: > 0 } address ? address : GameContent.Title);
    }
}

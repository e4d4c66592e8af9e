namespace Plinkora.Services;

/// <summary>Asks once whether the tips may follow the player's progress, and keeps the answer.</summary>
public sealed class LocalAdConsent(World world) : IAdConsent
{
    public const string Key = "AdConsent";

    public AdConsentState State => (AdConsentState)world.PlainStore.GetInt(Key);

    public void Initialize(Action completed)
    {
        if (State != AdConsentState.Unknown)
        {
            completed();
            return;
        }
        AdConsentDialog.Show(world, choice =>
        {
            world.PlainStore.Set(Key, (int)choice);
            completed();
        });
    }
}

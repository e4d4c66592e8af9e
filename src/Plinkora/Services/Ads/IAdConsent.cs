namespace Plinkora.Services;

/// <summary>The player's choice about advertisements.</summary>
public interface IAdConsent
{
    AdConsentState State { get; }

    /// <summary>Shows the consent dialog if the choice is still open, and calls back once it is made.</summary>
    void Initialize(Action completed);
}

public enum AdConsentState
{
    Unknown,
    Personalised,
    NonPersonalised,
}

namespace Plinkora.Services;

/// <summary>Lets the player choose how to pass on a plain-text message.</summary>
public interface IShareSheet
{
    void Show(string chooserTitle, string subject, string text);
}

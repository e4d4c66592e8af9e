namespace Plinkora.UI;

/// <summary>A panel that tells its opener, once for each callback set, how it was closed.</summary>
public abstract class ReportingPanel : Panel
{
    private Action<MessageBox.ResultType>? callback;

    /// <summary>What the next close reports.</summary>
    protected MessageBox.ResultType result { get; set; } = MessageBox.ResultType.Yes;

    public virtual void SetCallback(Action<MessageBox.ResultType>? handler) => callback = handler;

    /// <summary>Closes an open panel with this result.</summary>
    protected bool CloseWith(MessageBox.ResultType outcome)
    {
        if (isOpened)
            result = outcome;
        return Close();
    }

    /// <summary>What a button that leads somewhere else does.</summary>
    protected void Leave(MessageBox.ResultType way) => Press(() => CloseWith(way));

    protected override void OnClosed()
    {
        var handler = callback;
        callback = null;

        // A panel that goes down with its scene has no opener left to tell.
        if (!IsDestroyed)
            handler?.Invoke(result);
    }
}

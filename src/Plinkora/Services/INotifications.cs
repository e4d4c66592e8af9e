namespace Plinkora.Services;

/// <summary>Reminders that can appear while the game is closed.</summary>
public interface INotifications
{
    /// <summary>Answers the identifier by which the reminder is cancelled.</summary>
    int Schedule(TimeSpan delay, string title, string message);

    void Cancel(int id);

    void CancelAll();
}

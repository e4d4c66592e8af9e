using static System.FormattableString;

namespace Plinkora.Services;

/// <summary>Reminders as timers of the user's systemd, which show a desktop notification whether or not the game runs.</summary>
/// <param name="run">Runs a program with its arguments.</param>
public sealed class SystemdReminders(TimeProvider calendar, Action<string[]> run) : INotifications
{
    private const string UnitPrefix = "plinkora-reminder-";

    public int Schedule(TimeSpan delay, string title, string message)
    {
        // A calendar time, since a timer that counts a delay stands still while the machine sleeps.
        var due = calendar.GetUtcNow() + delay;
        var id = (int)(due.ToUnixTimeSeconds() & int.MaxValue);
        run(
        [
            "systemd-run", "--user", "--collect", Invariant($"--unit={UnitPrefix}{id}"),
            Invariant($"--on-calendar={due:yyyy-MM-dd HH:mm:ss} UTC"),
            "--", "notify-send", "--app-name=Plinkora", "--", Literal(title), Literal(message),
        ]);
        return id;
    }

    public void Cancel(int id) => Stop(Invariant($"{id}"));

    public void CancelAll() => Stop("*");

    // systemd would expand a single dollar sign as a variable.
    private static string Literal(string text) => text.Replace("$", "$$");

    private void Stop(string pattern) => run(["systemctl", "--user", "stop", $"{UnitPrefix}{pattern}.timer"]);
}

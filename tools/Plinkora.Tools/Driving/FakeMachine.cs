using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Plinkora.Services;

namespace Plinkora.Tools;

/// <summary>A player's machine in memory: what outlasts a run of the game, and a record of what the game asked of it.</summary>
public sealed class FakeMachine : IDevice, IAnalytics, INotifications
{
    private int lastReminder;

    public int Seed { get; init; }
    public Locale Locale { get; init; } = new("en", "US");
    public IReadOnlyList<string> LanguagesWithoutFont { get; init; } = [];
    public GameSettings Settings { get; init; } = new();
    public KeyValueStore PlainStore { get; init; } = new();
    public KeyValueStore ProtectedStore { get; init; } = new();

    /// <summary>Null gives each run a silent speaker of its own, which counts what is played.</summary>
    public ISpeaker? Speaker { get; init; }

    /// <summary>Starts at noon and follows the frames. Advance it to let days pass.</summary>
    public FakeTimeProvider Calendar { get; init; } = new(new DateTimeOffset(2025, 6, 2, 12, 0, 0, TimeSpan.Zero));

    public RecordingLog Log { get; } = new();
    public string Clipboard { get; private set; } = "";
    public List<string> OpenedLinks { get; } = [];

    /// <summary>The analytics events.</summary>
    public ConcurrentQueue<string> Events { get; } = [];

    /// <summary>The reminders that are scheduled, by identifier.</summary>
    public Dictionary<int, (TimeSpan Delay, string Title, string Message)> Reminders { get; } = [];

    bool IDevice.HasFontFor(string language) => !LanguagesWithoutFont.Contains(language);

    void IDevice.SetClipboard(string text) => Clipboard = text;

    bool IDevice.OpenLink(string address)
    {
        OpenedLinks.Add(address);
        return true;
    }

    Task<bool> IAnalytics.CheckDependencies() => Task.FromResult(true);

    void IAnalytics.LogEvent(string name) => Events.Enqueue(name);

    int INotifications.Schedule(TimeSpan delay, string title, string message)
    {
        Reminders[++lastReminder] = (delay, title, message);
        return lastReminder;
    }

    void INotifications.Cancel(int id) => Reminders.Remove(id);

    void INotifications.CancelAll() => Reminders.Clear();
}

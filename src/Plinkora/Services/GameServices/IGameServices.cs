namespace Plinkora.Services;

/// <summary>Sign-in, achievements and leaderboards. Results arrive on the main thread.</summary>
public interface IGameServices
{
    bool IsSignedIn { get; }

    void Activate();

    /// <summary>Calls back with the success and a message.</summary>
    void SignIn(Action<bool, string> result);

    void SignOut();

    void ReportProgress(string achievement, double percent);

    void ReportScore(string leaderboard, int score);

    void ShowAchievements();

    void ShowLeaderboards();
}

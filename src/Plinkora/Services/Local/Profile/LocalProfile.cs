/*
 * Keeps sign-in, achievements and best scores as entries in the world's protected store, so the
 * only state held in the object is the activation flag. Activate has to come before SignIn, which
 * otherwise reports failure and stores nothing. Reports with an id outside the known achievements
 * or leaderboards are dropped without an error.
 */
namespace Plinkora.Services;

/// <summary>Game services on this machine: one profile, signed in at first, kept in the protected store.</summary>
public sealed class LocalProfile(World world) : IGameServices
{
    public const int ScoresKept = 5;

    private const string SignedInKey = "Profile/SignedIn";

    private bool activated;

    /// <summary>
    /// The default of 1 makes a fresh profile signed in as soon as it is activated; the 0 left by
    /// SignOut changes that.
    /// </summary>
    public bool IsSignedIn => activated && Store.GetInt(SignedInKey, 1) != 0;

    private KeyValueStore Store => world.ProtectedStore;

    public void Activate() => activated = true;

    public void SignIn(Action<bool, string> result)
    {
        if (activated)
            Store.Set(SignedInKey, 1);
        result(activated, activated ? "" : "The game services have not been activated.");
    }

    public void SignOut() => Store.Set(SignedInKey, 0);

    public bool IsUnlocked(Achievement achievement) => Store.GetInt(AchievementKey(achievement.Id)) != 0;

    public void ReportProgress(string achievement, double percent)
    {
        // Partial progress is not stored: 99 leaves no trace, 100 unlocks.
        if (percent >= 100 && Achievement.All.Any(known => known.Id == achievement))
            Store.Set(AchievementKey(achievement), 1);
    }

    /// <summary>The best scores, highest first, each with the day on which it was first reached.</summary>
    public IReadOnlyList<PostedScore> ScoresOf(string leaderboard) => PostedScore.Parse(Store.GetText(ScoresKey(leaderboard)));

    public void ReportScore(string leaderboard, int score)
    {
        if (Leaderboard.All.All(known => known.Id != leaderboard))
            return;
        // The new entry goes last because DistinctBy keeps the first of equal scores, so a
        // repeated 700 keeps its older day. With 900, 700, 500, 300 and 100 stored, a 600 pushes
        // out the 100, and a 50 changes nothing.
        var best = ScoresOf(leaderboard)
            .Append(new PostedScore(score, DateOnly.FromDateTime(world.Calendar.GetLocalNow().DateTime)))
            .DistinctBy(posted => posted.Score)
            .OrderByDescending(posted => posted.Score)
            .Take(ScoresKept);
        Store.Set(ScoresKey(leaderboard), PostedScore.Format(best));
    }

    public void ShowAchievements() => AchievementsScreen.Show(world, this);

    public void ShowLeaderboards() => LeaderboardsScreen.Show(world, this);

    private static string AchievementKey(string id) => $"Profile/Achievement/{id}";

    private static string ScoresKey(string id) => $"Profile/Scores/{id}";
}

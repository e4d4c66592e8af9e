using Plinkora.App;
using Plinkora.Data;

namespace Plinkora.Services;

/// <summary>The game's gateway to sign-in, achievements and leaderboards. What is reported while signed out is dropped.</summary>
public sealed class GameServiceMgr : Component
{
    public bool IsSignedIn => Services.IsSignedIn;

    private IGameServices Services => World.Platform.GameServices;

    public void activeGameService() => Services.Activate();

    /// <summary>The silent sign-in, whose outcome decides whether it is tried again.</summary>
    public void checkLogIn() => serviceLogin(OnCheckLogInResult);

    /// <summary>The callback is not called when the player is signed in already.</summary>
    public void serviceLogin(Action<bool, string> callback)
    {
        if (!IsSignedIn)
            Services.SignIn(callback);
    }

    public void serviceLogout()
    {
        Services.SignOut();
        RememberSignIn(false);
    }

    public void UnlockAchievement(int type)
    {
        if (IsSignedIn)
            Services.ReportProgress(Achievement.All.FirstOrDefault(achievement => achievement.Type == type)?.Id ?? "", 100);
    }

    public void ReportScore(int score, int type)
    {
        if (score > 0 && IsSignedIn)
            Services.ReportScore(Leaderboard.All.FirstOrDefault(leaderboard => leaderboard.Type == type)?.Id ?? "", score);
    }

    public void LoadAchievement() => serviceLogin((_, _) => { });

    public void ShowAchievementUI() => WhenSignedIn(Services.ShowAchievements);

    public void ShowLeaderboardUI() => WhenSignedIn(Services.ShowLeaderboards);

    protected override void OnCreated() => World.Publish(this);

    private void OnCheckLogInResult(bool success, string _) => RememberSignIn(success);

    private void RememberSignIn(bool success)
    {
        World.Account.m_lastservicelogin = success;
        SaveDataUtility.Save(World);
    }

    private void WhenSignedIn(Action show)
    {
        if (IsSignedIn)
        {
            show();
            return;
        }
        Services.SignIn((success, _) =>
        {
            if (success)
                show();
        });
    }
}

using Plinkora.App;
using Plinkora.Data;
using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>Checks one run of the game after every step, and throws a <see cref="SoakFailure"/> at the first fault.</summary>
public sealed class Inspector
{
    /// <summary>No screen holds the random player for this long, and a ball that hits nothing is brought down sooner.</summary>
    public const int PatienceFrames = 2 * BallFlight.WanderingSteps;

    /// <summary>Pictures and texts are only asked for when they are drawn. Nothing shows for less than about this long.</summary>
    private const int FramesPerDrawing = 15;

    private readonly GameDriver driver;
    private readonly Account account;
    private readonly BlankCanvas canvas = new();
    private Holdings? expected;
    private PlayInspector? play;
    private int framesOnScreen;

    /// <param name="expected">What the player had when the last run on this machine ended.</param>
    public Inspector(GameDriver driver, Holdings? expected = null)
    {
        (this.driver, this.expected, account) = (driver, expected, driver.Account);
        View = new View(driver.World);
        driver.Stepped += Check;
    }

    public View View { get; }

    /// <inheritdoc cref="PlayInspector.StillFrames"/>
    public int StillFrames => play?.StillFrames ?? 0;

    private void Check()
    {
        var front = View.Front;
        View.Refresh();
        framesOnScreen = View.Front != front || View.IsAtBoard ? 0 : framesOnScreen + 1;
        if (framesOnScreen > PatienceFrames)
            throw new SoakFailure($"There is no way on from \"{front.Name}\".");

        if (View.Game != play?.Game)
            play = View.Game is null ? null : new PlayInspector(View.Game);
        play?.Check(View.IsAtBoard);

        CheckAccount();
        if (driver.World.Clock.Frame % FramesPerDrawing == 0)
            driver.World.Draw(canvas);
        if (driver.Missed.Count > 0)
            throw new SoakFailure($"\"{driver.Missed.First()}\" was asked for and is missing.");
        if (driver.Machine.Log.FirstError is { } error)
            throw new SoakFailure($"An error was logged: {error}");
    }

    private void CheckAccount()
    {
        var least = account.MyJewel;
        for (var i = 0; i < PowerUpKind.All.Count; i++)
            least = Math.Min(least, PowerUpKind.All[i].Stock(account));
        foreach (var tickets in account.MissileCount.Values)
            least = Math.Min(least, tickets);
        if (least < 0)
            throw new SoakFailure($"The carats or a stock are negative: {Holdings.Of(account)}.");
        if (account.CurrentStarCount is < 0 or >= Account.reward_star)
            throw new SoakFailure($"The star gauge stands at {account.CurrentStarCount}.");

        if (expected is null || driver.World.Scenes.CurrentName == SceneNames.Start)
            return;
        if (Holdings.Of(account) != expected)
            throw new SoakFailure($"Progress was lost.\nThe last run left {expected}.\nThis one found {Holdings.Of(account)}.");
        expected = null;
    }
}

/*
 * Checks the lobby's timed bonus: which stock a roll pays into, when the bonus can be taken again,
 * what the video adds and when a reminder is set. The tests compare Stocks before and after a
 * step, since the roll in the lobby is random and only its total of 1 to 3 is known. Countdown
 * values include the short runs inside Visit, Tap and TapBack.
 */
using Plinkora.UI;

namespace Plinkora.Tests;

public sealed class TimedBonusTests
{
    [Theory]
    [InlineData(0, "m_item_1", 0, 1)]
    [InlineData(1399, "m_item_1", 0, 3)]
    [InlineData(1400, "m_item_2", 1, 1)]
    [InlineData(3600, "m_item_3", 2, 2)]
    [InlineData(5450, "m_item_4", 3, 3)]
    [InlineData(6849, "m_item_5", 4, 2)]
    [InlineData(7000, "m_missile_3", 5, 1)]
    [InlineData(8520, "m_missile_2", 6, 2)]
    [InlineData(9279, "m_missile_5", 7, 3)]
    [InlineData(9280, "m_missile_4", 8, 1)]
    [InlineData(9999, "m_missile_6", 9, 3)]
    public void ARollPaysItsOwnStockAlone(int roll, string icon, int stock, int amount)
    {
        var account = new Account();
        var prize = BonusPrize.Of(roll);

        prize.Pay(account);

        Assert.Equal(icon, prize.Icon);
        // Comparing all ten counts shows that no other stock was touched.
        Assert.Equal(Enumerable.Range(0, 10).Select(each => each == stock ? amount : 0), Stocks(account));
    }

    [Fact]
    public void TheBonusComesBackAfterADayAlsoAcrossARestart()
    {
        var game = Lobby.Visit();
        game.Tap("Button_Bonus");
        game.TapBack();
        var paid = Stocks(game.Account);
        Assert.InRange(paid.Sum(), 1, 3);
        Assert.Equal("23:59:59", game.TextAt("Button_Bonus/time"));

        game.LetPass(TimeSpan.FromHours(23));
        game = Lobby.Visit(machine: game.Machine);
        game.Tap("Button_Bonus");
        Assert.Equal(paid, Stocks(game.Account));
        // The visits and taps have used about 2.3 seconds of the last hour, and the rest is cut to
        // whole seconds. The tap just before came too early, so it paid nothing.
        Assert.Equal("00:59:57", game.TextAt("Button_Bonus/time"));

        game.LetPass(TimeSpan.FromHours(1));
        game.Tap("Button_Bonus");
        Assert.True(Stocks(game.Account).Sum() > paid.Sum());
    }

    [Fact]
    public void TheVideoPaysTheSameRollAgainWithoutANewCountdownOrPopup()
    {
        var game = Lobby.Visit();
        game.Tap("Button_Bonus");
        var (paid, next) = (Stocks(game.Account), game.World.GlobalVariables.GetNextBonusDate());

        game.WatchVideoFrom("Button_ad");

        Assert.IsType<TitlePanel>(game.TopPanel);
        Assert.Equal(next, game.World.GlobalVariables.GetNextBonusDate());
        // The same roll paid twice doubles each count, and the restart shows that this was saved.
        Assert.Equal(paid.Select(count => 2 * count), Stocks(game.RestartIn(null).Account));
    }

    [Fact]
    public void AReminderIsScheduledOnlyWhileItsSettingIsOn()
    {
        var game = Lobby.Visit();
        game.Tap("Button_Bonus");
        game.TapBack();
        game.Tap("Button_Setting");
        // The reminder was set by the bonus taken before this tap. Switching the setting off
        // leaves it in place.
        game.Tap("Button_Notice");
        game.TapBack();
        var reminder = game.Machine.Reminders[game.Account.m_noti_1];
        Assert.Equal((TimeSpan.FromDays(1), "Plinkora Vandrel", game.World.Texts["pushmsg"]), reminder);

        game.LetPass(TimeSpan.FromDays(1));
        // An extra reminder is planted, so the empty list at the end shows that taking the bonus
        // clears old ones as well as adding none.
        game.World.Platform.Notifications.Schedule(TimeSpan.FromDays(1), "Left over", "");
        game.Tap("Button_Bonus");

        Assert.Empty(game.Machine.Reminders);
    }

    /// <summary>
    /// The order gives the stock numbers of the roll test: the five items are 0 to 4 and the
    /// missiles follow from 5.
    /// </summary>
    private static int[] Stocks(Account account) =>
    [
        account.DeleteLineCount, account.PlusBallCount, account.MoveBallCount, account.LineupCount, account.ThunderBallCount,
        .. account.MissileCount.Values,
    ];
}

namespace Plinkora.Tests;

/// <summary>A player's steps in the lobby.</summary>
internal static class Lobby
{
    /// <summary>A visit whose start cover has gone, and in which the attendance panel does not open by itself.</summary>
    public static GameDriver Visit(Action<Account>? prepare = null, FakeMachine? machine = null)
    {
        var game = GameDriver.StartIn(SceneNames.Title, world =>
        {
            world.Account.m_attendance_opened = true;
            prepare?.Invoke(world.Account);
        }, machine);
        game.RunFor(0.8f);
        return game;
    }

    extension(GameDriver game)
    {
        /// <summary>Clicks, and lets panels finish opening or closing.</summary>
        public void Tap(string path)
        {
            game.Click(path);
            game.RunFor(0.6f);
        }

        public void TapBack()
        {
            game.PressBack();
            game.RunFor(0.3f);
        }

        public void WatchVideoFrom(string path)
        {
            game.Click(path);
            game.WatchVideo();
            game.RunFor(0.6f);
        }

        public string TextAt(string path) => game.Find(path).Get<Label>().Text;

        public void LetPass(TimeSpan time)
        {
            game.Machine.Calendar.Advance(time);
            game.Step();
        }
    }
}

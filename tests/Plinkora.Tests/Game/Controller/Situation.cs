using Plinkora.Gameplay;

namespace Plinkora.Tests;

/// <summary>What a player can see of a game and of the account, in forms that compare by value.</summary>
internal static class Situation
{
    extension(GameDriver driver)
    {
        /// <summary>The hit points of the bricks in view, from the bottom up and from left to right.</summary>
        public int[] HitPoints => [.. InOrder<Brick>(driver).Select(brick => brick.GetHP())];

        public string[] Units =>
        [
            .. InOrder<BoardUnit>(driver).Select(unit => unit is Brick brick
                ? $"{brick.Kind.Type} {brick.ScreenHome} hp {brick.GetHP()} tier {brick.bricksprite_num} open {brick.changemode}"
                : $"{((Item)unit).GetItemType()} {unit.ScreenHome}"),
        ];

        public (int Score, int Stars, int Bricks, int Balls, int Level) Counts => (
            driver.Game.Board.Score.currentscore, driver.Game.Board.Score.starcount, driver.Game.Board.Count.blockcount,
            driver.Game.Screen.Badge.Shown, driver.Game.level);

        /// <summary>The account as the next run of the game would find it.</summary>
        public Account Saved => driver.RestartIn(null).Account;

        public bool HasHeard(string sound) => driver.Speaker.Plays.ContainsKey(sound);
    }

    private static IEnumerable<T> InOrder<T>(GameDriver driver) where T : BoardUnit =>
        driver.Game.Board.Units.InView<T>().OrderBy(unit => unit.ScreenHome.Y).ThenBy(unit => unit.ScreenHome.X);
}

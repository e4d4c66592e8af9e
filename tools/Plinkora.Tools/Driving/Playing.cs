using System.Text;
using Plinkora.App;
using Plinkora.Data;
using Plinkora.Gameplay;
using Plinkora.UI;

namespace Plinkora.Tools;

/// <summary>Plays the game scene through the pointer. Angles are degrees counterclockwise from straight up.</summary>
public static class Playing
{
    /// <summary>How far from the launch point the pointer is held.</summary>
    private const float AimReach = 300;

    extension(ResourceStore resources)
    {
        /// <summary>Puts cells in place of the map of that name.</summary>
        public void SupplyMap(string name, IEnumerable<MapCell> cells) =>
            resources.Supply($"map/{name}", Encoding.UTF8.GetBytes(string.Join('\n', cells.OrderBy(cell => cell.Line))));
    }

    extension(GameDriver driver)
    {
        /// <summary>The play in the current scene.</summary>
        public Game Game => driver.World.Require<Game>();

        public Panel? TopPanel => PanelManager.Instance(driver.World).Peek();

        /// <summary>The offer of a continue, or the clear panel, is open.</summary>
        public bool IsAtEndPanel => driver.TopPanel is GameResultPanel or GameClearPanel;

        /// <summary>Starts a game and runs its intro. Without <paramref name="map"/>, it is played on the shipped maps.</summary>
        public static GameDriver Play(
            GameMode mode, int stage = 1, IEnumerable<MapCell>? map = null,
            Action<World>? prepare = null, FakeMachine? machine = null)
        {
            var game = GameDriver.Open(mode, stage, map, prepare, machine);
            game.RunToDecision();
            return game;
        }

        /// <summary>As <c>Play</c>, but stops after the first frame.</summary>
        public static GameDriver Open(
            GameMode mode, int stage = 1, IEnumerable<MapCell>? map = null,
            Action<World>? prepare = null, FakeMachine? machine = null)
        {
            return GameDriver.StartIn(SceneNames.Game, Choose, machine);

            void Choose(World world)
            {
                (world.Account.GameMode, world.Account.Select_StageNum) = (mode, stage);
                var names = mode == GameMode.Stage ? [Numerals.Plain[stage]] : Enum.GetNames<Game._100ballstagelist>();
                foreach (var name in map is null ? [] : names)
                    world.Resources.SupplyMap(name, map!);
                prepare?.Invoke(world);
            }
        }

        /// <summary>Runs until the player has something to do: aim, or answer an end panel.</summary>
        public void RunToDecision(float seconds = 600) =>
            driver.RunUntil(() => driver.Game.CanAim || driver.IsAtEndPanel, seconds, "the next aim or an end panel");

        /// <summary>Presses on the field, or moves the held press, so that the airplane aims at this angle.</summary>
        public void AimAt(float degrees)
        {
            // The press must begin on the screen, but may then leave it sideways.
            if (!driver.World.Input.IsPointerDown)
                driver.Press(BoardTemplate.Field.Centre);
            driver.MoveTo(driver.Game.Character.Node.ScreenPosition + Motion.Direction(degrees) * AimReach);
        }

        public void Fire(float degrees)
        {
            driver.AimAt(degrees);
            driver.Release();
        }

        public void PlayTurn(float degrees)
        {
            driver.Fire(degrees);
            driver.RunToDecision();
        }

        /// <summary>Clicks a panel's button once the panel has finished popping in.</summary>
        public void Answer(string pathEnd)
        {
            driver.RunFor(0.4f);
            var button = driver.Find(pathEnd).Get<HitArea>();
            if (driver.World.Input.AreaAt(button.Centre) is { } front && front != button)
                throw new InvalidOperationException($"\"{front.Node}\" is in front of \"{pathEnd}\".");
            driver.Click(button.Node);
        }

        public void Continue() => driver.AnswerOffer("Button_Continue");

        public void GiveUp() => driver.AnswerOffer("Button_Close");

        private void AnswerOffer(string button)
        {
            driver.Answer(button);
            driver.RunToDecision();
        }
    }
}

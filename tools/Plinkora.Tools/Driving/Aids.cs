using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>Works the bar's buttons and their popups through the pointer.</summary>
public static class Aids
{
    extension(GameDriver driver)
    {
        /// <summary>Opens the popup and selects a power-up.</summary>
        public void Choose(PowerUpKind kind)
        {
            driver.Answer("btn_item");
            driver.Answer($"item/{Numerals.Plain[PowerUpKind.All.ToList().IndexOf(kind) + 1]}");
        }

        /// <summary>Opens the popup and selects an airplane.</summary>
        public void Choose(AirplaneSpec airplane)
        {
            driver.Answer("btn_random");
            driver.Answer($"plane/{Numerals.Plain[airplane.Kind - 1]}");
        }

        /// <summary>Uses a power-up to its end. A swinging airplane is stopped after so many seconds.</summary>
        public void Use(PowerUpKind kind, float swingSeconds = 0.75f)
        {
            driver.Choose(kind);
            driver.Click("Button_Use");
            if (kind == PowerUpKind.MovePlane)
            {
                driver.RunFor(swingSeconds);
                driver.Click(Vector2.Zero);
            }
            driver.RunToDecision();
        }

        public void ChangeTo(AirplaneSpec airplane)
        {
            driver.Choose(airplane);
            driver.Click("Button_Use");
            driver.RunToDecision();
        }

        /// <summary>Fires, and takes the volley back once <paramref name="when"/> holds and the button can be pressed.</summary>
        public void FireAndUndo(float degrees, Func<bool>? when = null)
        {
            driver.Fire(degrees);
            driver.RunFor(0.5f);
            driver.RunUntil(when ?? (() => true));
            driver.Click("BallReturn");
            driver.RunToDecision();
        }
    }
}

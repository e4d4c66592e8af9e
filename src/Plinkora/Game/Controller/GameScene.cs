/*
 * Registers the play scene's builder under its path, along with the templates that the scene draws
 * on. Build makes the Game component first, because the touch area and the HUD buttons report to
 * it, and then nests the visible parts around it. In its first frame Game looks these parts up by
 * node path, so a renamed or moved node needs the same change there.
 */
using Plinkora.App;
using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>The "Game" scene, from back to front, and the templates that only it uses. The game adds its two popups.</summary>
public static class GameScene
{
    /// <summary>The launch point's height on the board, until a ball size sets its own.</summary>
    private const float LaunchY = -520;

    public static void Register(ResourceStore resources)
    {
        resources.Register(Scenes.PathOf(SceneNames.Game), Build);
        AirplaneTemplates.Register(resources);
        Tutorial.Register(resources);
        HintFinger.Register(resources);
        GameOverState.Register(resources);
        EffectParts.Register(resources);
    }

    private static Node Build()
    {
        var game = new Game();
        // Game sets Panels only in its first frame, after this tree is built. The lambdas put off
        // reading it until a click.
        var hud = Hud.Build(() => game.Panels.OnClickPause(), () => game.Panels.OnClickHelp(), () => game.Panels.OnClickShop());
        // Game reads paths such as "Board/Character" and "stage_img/stage_bg" from this node.
        var anchor = new Node("Anchor_Center")
        {
            new HitArea(720, 1280) { Pressed = game.OnPress },
            new Node("stage_img") { StreamBG.Build() },
            SpeedUp.BuildIcon(),
            ScreenFrame.BuildFloor(),
            BoardTemplate.Build()
                .With(ScreenFrame.BuildSides())
                .With(Aiming.BuildBarArea())
                .With(LineAttackEffect.BuildMarker())
                .With(Tutorial.BuildGuide(), AirplaneRig.Build(LaunchY), Character.Build(LaunchY)),
            new Node("Panel_temp"),
            ScreenFrame.BuildBottom(ButtonBar.Build()),
            ScreenFrame.BuildTop(hud),
            CaratWarning.Build(),
            new Node("noclick", active: false) { new HitArea(720, 1280) },
            PlaneMover.BuildArea(),
        };
        return new Node(SceneNames.Game)
        {
            game,
            new Node("Panel_Game") { anchor },
            Intro.BuildCover(),
            GamePausePanel.Build(),
        };
    }
}

using Plinkora.App;
using Plinkora.UI;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>Move plane: a copy of the airplane swings from wall to wall until a touch fixes the launch point under it.</summary>
/// <param name="repostion_area">Lies in front of the input blocker, so it alone takes the pointer.</param>
public sealed class PlaneMover(Game game, Node repostion_area)
{
    private const float CopyScale = 0.65f;

    public static Node BuildArea()
    {
        var area = new HitArea(720, 1030) { Offset = new Vector2(0, -125) };
        var node = new Node("MoveBallArea", active: false)
        {
            area,
            Kit.FadeIn(),
            Kit.Image("Hint", "ui_pill", 0, 350, 560, 64).With(Kit.Caption("Label", "moveplane_hint", 0, 0, 512, Fonts.Strong)),
            new Node("Track", 0, BoardTemplate.Field.Min.Y)
            {
                Glows.Light("fx_beam", BoardTemplate.Field.Size.X, 72, Palette.Carat.Faded(0.7f)),
                Kit.Icon("Left", "icon_left", -320, 52, 48, Palette.Carat).With(Kit.Pulse(1.25f, 0.35f)),
                Kit.Icon("Right", "icon_right", 320, 52, 48, Palette.Carat).With(Kit.Pulse(1.25f, 0.35f)),
            },
            new Node("finger", 0, -330),
        };
        area.Pressed = _ => node.Active = false;
        return node;
    }

    public IEnumerable<Wait> BallMove()
    {
        var _airplaneObj = game.Airplanes._airplaneAngle.Parent!;
        game.Flags.isreposition = repostion_area.Active = true;
        game.Tutorial.HideFinger();
        game.Balls.AimBall.Hide();
        _airplaneObj.Alpha = game.Badge.Node.Alpha = 0;
        var reposition_click = repostion_area["finger"].AddCopyOf(HintFinger.Template);
        var _moveball_ins = StartSwing(game.Balls.Supply._Startplane);
        while (repostion_area.Active)
            yield return Wait.Frame;

        BallMoveFix(_moveball_ins.X);
        _airplaneObj.Alpha = 1;
        _moveball_ins.Destroy();
        reposition_click.Destroy();
    }

    private Node StartSwing(AirplaneSpec airplane)
    {
        var _airplane_moveobj = game.Airplanes.Node;
        var copy = _airplane_moveobj.AddCopyOf(AirplaneTemplates.PathOf(airplane)).Scaled(CopyScale);
        var end = new Vector2(airplane.movemax, airplane.plane_y + airplane.moveplane_y);
        var swing = copy.Get<PositionTween>();
        swing.Duration = 1;
        swing.Play(end with { X = -end.X }, end);

        var marker = copy.Add(new Node("Marker")
        {
            new Sprite("fx_fade", 10, 720) { Pivot = Pivots.Bottom, Color = Palette.Carat.Faded(0.8f), Blend = Blend.Additive },
            Glows.Light("fx_glow", 150, Palette.Carat),
            new Sprite(game.Balls.MarkerPicture) { Size = new Vector2(game.Balls.Supply.Size.m_size) },
        }.Scaled(1 / CopyScale));
        marker.ScreenPosition = marker.ScreenPosition with { Y = game.Character.Node.ScreenPosition.Y };
        return copy;
    }

    private void BallMoveFix(float x)
    {
        game.MoveLaunchPoint(x);
        game.Balls.AimBall.UpdateUI();
        game.Badge.FadeIn();
        game.Tutorial.StopTutorialGuide();
        game.Board.Effects.PlayInFront(EffectParts.Arrival, game.Character.Node.ScreenPosition);
        game.World.SoundManager.PlayEffect(EffectType.sound_plane_change_1);
        game.World.AnalyticsMgr.AnalyticsLog("item_05");
    }
}

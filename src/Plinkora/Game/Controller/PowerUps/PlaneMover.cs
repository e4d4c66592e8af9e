/*
 * Lets the player choose a new launch point by stopping a moving copy of the airplane. The
 * sequence shows the touch area, hides the real airplane and the aim ball, and waits frame by
 * frame until a press has switched the area off. Then it takes over the copy's x, shows the
 * airplane again and removes what it added. PowerUps keeps the input blocker up until the sequence
 * ends.
 */
using Plinkora.App;
using Plinkora.UI;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>Move plane: a copy of the airplane swings from wall to wall until a touch fixes the launch point under it.</summary>
/// <param name="reposition_area">Lies in front of the input blocker, so it alone takes the pointer.</param>
public sealed class PlaneMover(
    Node reposition_area, LaunchPoint launchPoint, AirplaneRig airplanes, Balls balls, TurnEffects effects, GameScreen screen)
{
    private const float CopyScale = 0.65f;

    private readonly World world = reposition_area.World;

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
        // The press only switches the area off; the loop in SwingUntilTouched notices and does the
        // rest.
        area.Pressed = _ => node.Active = false;
        return node;
    }

    public IEnumerable<Wait> SwingUntilTouched()
    {
        var _airplaneObj = airplanes._airplane;
        // Must come before the loop below, which would otherwise end at once.
        reposition_area.Active = true;
        screen.Tutorial.HideFinger();
        balls.AimBall.Hide();
        _airplaneObj.Alpha = 0;
        var reposition_click = reposition_area["finger"].AddCopyOf(HintFinger.Template);
        var _moveball_ins = StartSwing(balls.Supply._Startplane);
        while (reposition_area.Active)
            yield return Wait.Frame;

        // Read before the copy is destroyed; its local x becomes the launch point's x without
        // conversion.
        BallMoveFix(_moveball_ins.X);
        _airplaneObj.Alpha = 1;
        _moveball_ins.Destroy();
        reposition_click.Destroy();
    }

    private Node StartSwing(AirplaneSpec airplane)
    {
        var _airplane_moveobj = airplanes.Node["moveobj"];
        _airplane_moveobj.Y = airplane.moveplane_y;
        var copy = _airplane_moveobj.AddCopyOf(AirplaneTemplates.PathOf(airplane)).Scaled(CopyScale);
        var end = new Vector2(airplane.movemax, airplane.plane_y);
        var swing = copy.Get<PositionTween>();
        swing.Duration = 1;
        // The ends mirror each other: a movemax of 300 gives a path from -300 to 300 at the height
        // plane_y.
        swing.Play(end with { X = -end.X }, end);

        // As a child of the copy, the marker follows its swing. The inverse scale cancels the
        // copy's 0.65, so the beam, glow and ball keep the sizes given here.
        var marker = copy.Add(new Node("Marker")
        {
            new Sprite("fx_fade", 10, 720) { Pivot = Pivots.Bottom, Color = Palette.Carat.Faded(0.8f), Blend = Blend.Additive },
            Glows.Light("fx_glow", 150, Palette.Carat),
            new Sprite(balls.MarkerPicture) { Size = new Vector2(balls.Supply.Size.m_size) },
        }.Scaled(1 / CopyScale));
        // Drops the marker from the airplane's height to that of the launch point, keeping its x,
        // so the ball shows where the shot would start.
        marker.ScreenPosition = marker.ScreenPosition with { Y = launchPoint.ScreenPosition.Y };
        return copy;
    }

    private void BallMoveFix(float x)
    {
        // Comes first, since the arrival effect below is placed at the launch point's new
        // position.
        launchPoint.X = x;
        balls.AimBall.UpdateUI();
        screen.Badge.Reappear();
        // The guide was laid out for a shot from the old launch point.
        screen.Tutorial.StopTutorialGuide();
        effects.PlayInFront(EffectParts.Arrival, launchPoint.ScreenPosition);
        world.SoundManager.PlayEffect(EffectType.sound_plane_change_1);
        world.AnalyticsMgr.AnalyticsLog("item_05");
    }
}

using Plinkora.App;

namespace Plinkora.Gameplay;

/// <summary>The airplane: the aiming pivot that turns and slides it, the holder that flies it in, and its model.</summary>
public sealed class AirplaneRig : Component
{
    public const float EntrySeconds = 0.9f;

    private const float TakeOffDistance = 2500;

    private static readonly Clip Entry = new(
        "airplane_start", Track.Y("", (0, -200), (0.45f, 330, Ease.Out), (EntrySeconds, AirplaneTemplates.HolderY, Ease.InOut)));

    private Lease<AirPlane> model;

    // The old model, while it flies off.
    private Lease<AirPlane> m_changeairplane_trans;

    private Sequence? turning;
    private Sequence? moving;

    private AirplaneRig() => _airplaneAngle.Add(_airplane);

    /// <summary>The aiming pivot, at the launch point.</summary>
    public Node _airplaneAngle { get; } = new("airplaneangle");

    /// <summary>The model's holder.</summary>
    public Node _airplane { get; } = new("airplane", 0, AirplaneTemplates.HolderY) { new ClipPlayer(Entry) };

    /// <summary>None until the start sequence has chosen the airplane.</summary>
    public AirPlane? Model => model.Copy;

    /// <summary>The middle of the airplane at rest, on the screen.</summary>
    public Vector2 Centre => _airplaneAngle.ScreenPosition + new Vector2(0, AirplaneTemplates.BodyY);

    public static Node Build(float y)
    {
        var rig = new AirplaneRig();
        return new Node("airplane", 0, y)
        {
            rig,
            new Node("airplaneobj") { rig._airplaneAngle, BallCountBadge.Build() },
            new Node("moveobj"),
        };
    }

    /// <summary>Replaces the model.</summary>
    public void ChangeStartAirplane(AirplaneSpec selectplane)
    {
        Model?.Destroy();
        model = new(World.GameUnitFactory.CreateVisualEffect_Airplane(selectplane, _airplane));
    }

    /// <summary>Lets the model fly off, which leaves the holder free for the next one.</summary>
    public void MoveAirPlane_Back()
    {
        Model?.FlyOff(_airplaneAngle);
        (m_changeairplane_trans, model) = (model, default);
    }

    /// <summary>Puts the pivot at an x at once.</summary>
    public void PlaceAt(float x)
    {
        moving?.Stop();
        _airplaneAngle.X = x;
    }

    public void MoveOutOfView() => _airplane.Y -= 1000;

    public void FlyIn() => _airplane.Get<ClipPlayer>().Play(Entry.Name);

    public void Aim(float degrees)
    {
        turning?.Stop();
        _airplaneAngle.Rotation = degrees;
    }

    /// <summary>Turns the pivot upright after a cancelled aim.</summary>
    public void ProcessAirPlaneMove_ReSet() => turning = Run(TurnUpright());

    /// <summary>Slides the pivot under the figure, from the next frame on.</summary>
    public void ProcessAirPlaneMove(Node character)
    {
        var target = _airplaneAngle.ScreenPosition with { X = character.ScreenPosition.X };
        Move(Glide.To(_airplaneAngle, target).Prepend(Wait.Frame));
    }

    /// <summary>Flies off the top of the screen.</summary>
    public void TakeOff()
    {
        Model?.Initialize_boost2(calltype_: true);
        Move(Climb());
    }

    public void ReleaseAll()
    {
        Model?.Destroy();
        m_changeairplane_trans.Copy?.Destroy();
    }

    private void Move(IEnumerable<Wait> steps)
    {
        moving?.Stop();
        moving = Run(steps);
    }

    private IEnumerable<Wait> TurnUpright()
    {
        yield return Wait.Frame;
        while (!AimingPivot.TurnUpright(_airplaneAngle))
            yield return Wait.Frame;
    }

    private IEnumerable<Wait> Climb()
    {
        var target = _airplaneAngle.Position + new Vector2(0, TakeOffDistance);
        var _Velocity = Vector2.Zero;
        while (Vector2.Distance(_airplaneAngle.Position, target) > 300)
        {
            yield return Wait.Frame;
            _airplaneAngle.Position = Motion.SmoothDamp(_airplaneAngle.Position, target, ref _Velocity, 0.3f, World.Clock.Delta);
        }
    }
}

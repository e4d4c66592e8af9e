using Plinkora.App;

namespace Plinkora.Gameplay;

/// <summary>A pooled ball: the state of its flight. <see cref="BallFlight"/> and <see cref="Landing"/> move it.</summary>
public sealed class Ball(Sprite sprite) : Component
{
    public const string AimTemplate = "ball_firstdown";

    /// <summary>In screen units, at scale 1.</summary>
    private const float Diameter = 28;

    public BallState State { get; set; }
    public bool IsFlying => State is BallState.MovingStart or BallState.Moving;

    /// <summary>Its power tier: the damage of one hit, and the number of balls it counts for.</summary>
    public int ballattackpoint { get; private set; }

    /// <summary>The unit direction of flight. The picture turns with it.</summary>
    public Vector2 Direction
    {
        get;
        set
        {
            field = value;
            Node.Rotation = Motion.Angle(value);
        }
    }

    /// <summary>The muzzle it was fired from, counted from 0.</summary>
    public int group { get; set; }

    /// <summary>Its muzzle still waits for it to get clear.</summary>
    public bool checknextball { get; set; }

    /// <summary>The world distance flown since the launch.</summary>
    public float savedistance { get; set; }

    public int StepsWithoutDamage { get; set; }
    public LastCollider lastcollider { get; private set; }

    /// <summary>The pickups that its last step met. The next step does not trigger them again.</summary>
    public List<Item> collidingItems { get; } = new(4);

    /// <summary>Where it slides to, in world units.</summary>
    public Vector2 targetPosition { get; private set; }

    /// <summary>Grows while it slides.</summary>
    public float m_fAccel { get; set; }

    public static void Register(ResourceStore resources)
    {
        foreach (var (template, picture) in BallSkin.Looks.Append((AimTemplate, BallSkin.Picture(1, 1))))
            resources.Register($"{GameUnitFactory.BALL_PREFAB_PATH}/{template}", () => Build(template, picture));
    }

    /// <summary>Makes it a resting ball of a skin and tier, whatever it was before.</summary>
    public void Initialize(int skin, int tier)
    {
        State = BallState.Waiting;
        ballattackpoint = tier;
        checknextball = false;
        savedistance = 0;
        StepsWithoutDamage = 0;
        ClearCollider();
        collidingItems.Clear();
        Node.Z = 0;
        ChangeScale(skin);
        Dress(skin, tier);
    }

    public void ChangeScale(int skin) => Node.Scale = new Vector2(BallSize.OfSkin(skin).m_scale);

    public void Dress(int skin, int tier) => sprite.PictureName = BallSkin.Picture(skin, tier);

    /// <summary>Sets a resting ball flying. Its muzzle then waits for it to get clear.</summary>
    public void SetNewSpeed(Vector2 direction)
    {
        State = BallState.MovingStart;
        Direction = direction;
        checknextball = true;
    }

    /// <summary>Remembers what it has bounced off.</summary>
    public void SetCollider(in Contact touched) => lastcollider = new(touched.info.Node, touched.pos, touched.Shape);

    public void ClearCollider() => lastcollider = default;

    public void SetTargetPosition(Vector2 target)
    {
        State = BallState.Sliding;
        targetPosition = target;
        m_fAccel = 0;
    }

    /// <summary>Returns it to its pool.</summary>
    public void Destroy() => World.ObjectPoolManager.ReleaseObject(Node);

    /// <summary>Stops it, whatever it is doing, and returns it to its pool.</summary>
    public void Destroy2()
    {
        State = BallState.None;
        Destroy();
    }

    private static Node Build(string name, string picture)
    {
        var sprite = new Sprite(picture, Diameter, Diameter);
        return new Node(name) { sprite, new Ball(sprite) };
    }
}

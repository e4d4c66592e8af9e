namespace Plinkora.Gameplay;

/// <summary>The six airplanes' templates. Each picture hangs so that its nose is just behind the launch point.</summary>
public static class AirplaneTemplates
{
    /// <summary>The holder's resting height below the aiming pivot.</summary>
    public const float HolderY = -13;

    /// <summary>The picture's middle below the aiming pivot.</summary>
    public const float BodyY = -64;

    public const string ExitClip = "changeairplane";

    private const float GunY = 47;
    private const float Recoil = 4;

    // By kind, in the picture's space: the propellers' hubs, and where the exhaust flames begin.
    private static readonly (Vector2[] Propellers, Vector2[] Exhausts)[] Fittings =
    [
        ([new(0, 45)], [new(0, -48)]),
        ([new(-40, 39), new(40, 39)], [new(-17, -44), new(17, -44)]),
        ([new(0, 46)], [new(0, -50)]),
        ([new(0, 42)], [new(0, -48)]),
        ([new(0, -46)], [new(-31, -42), new(31, -42)]),
        ([new(-24, 37), new(24, 37)], [new(-24, -14), new(24, -14)]),
    ];

    private static readonly Clip Spin =
        new("propeller", Track.ScaleX("img", (0, 1), (0.05f, 0.2f, Ease.In), (0.1f, 1, Ease.Out))) { Loops = true };

    private static readonly Clip Flicker =
        new("flicker", Track.Scale("", (0, 0.6f), (0.04f, 1.15f), (0.12f, 0.6f))) { Loops = true };

    private static readonly Clip Burn = new("burn", Track.ScaleY("", (0, 0.8f), (0.07f, 1.1f), (0.15f, 0.8f))) { Loops = true };

    public static void Register(ResourceStore resources)
    {
        foreach (var spec in AirplaneSpec.All)
            resources.Register(PathOf(spec), () => Build(spec));
    }

    public static string PathOf(AirplaneSpec spec) => $"{GameUnitFactory.AIRPLANE_PREFAB_PATH}/{spec.Model}";

    /// <summary>An airplane with turning propellers, centred on its node.</summary>
    public static Node Body(AirplaneSpec spec, float y = 0)
    {
        var (propellers, exhausts) = Fittings[spec.Kind - 1];
        return new Node("body", 0, y)
        {
            new Node("boost", active: false) { exhausts.Select(Flame) },
            new Node("airplane_shoot", active: false) { spec.Muzzles.Select(Flash) },
            new Node("img") { new Sprite(spec.Model) },
            propellers.Select(Propeller),
        };
    }

    /// <summary>A model with its <see cref="AirPlane"/>, at its resting height.</summary>
    public static Node Build(AirplaneSpec spec) => new(spec.Model, 0, spec.plane_y)
    {
        new AirPlane(spec),
        new ClipPlayer(new Clip(
            ExitClip, Track.Y("", (0, HolderY + spec.plane_y), (0.6f, 900, Ease.In)), Track.Alpha("", (0.4f, 1), (0.6f, 0)))),
        new PositionTween(new(0, spec.plane_y), new(0, spec.plane_y - Recoil))
        {
            Duration = 0.06f,
            Style = TweenStyle.PingPong,
            Enabled = false,
        },
        Body(spec, BodyY - HolderY - spec.plane_y),
    };

    private static Node Propeller(Vector2 hub) => new("airplane_propeller", hub.X, hub.Y)
    {
        new ClipPlayer(Spin) { AutoPlay = true },
        new Sprite("propeller") { Alpha = 0.35f },
        new Node("img") { new Sprite("propeller") },
    };

    private static Node Flash(MuzzleSpec muzzle) => new Node("flash", muzzle.X, GunY)
    {
        new ClipPlayer(Flicker) { AutoPlay = true },
        new Sprite("muzzle_flash") { Pivot = Pivots.Bottom },
    }.Rotated(muzzle.Angle * 3);

    private static Node Flame(Vector2 at) => new("flame", at.X, at.Y)
    {
        new ClipPlayer(Burn) { AutoPlay = true },
        new Sprite("boost_flame", 22, 60) { Pivot = Pivots.Top },
    };

    extension(GameUnitFactory factory)
    {
        /// <summary>Takes a model from its pool and puts it at rest under <paramref name="parent"/>.</summary>
        public AirPlane? CreateVisualEffect_Airplane(AirplaneSpec spec, Node parent)
        {
            var model = factory.CreatePooledObject<AirPlane>(
                GameUnitFactory.AIRPLANE_PREFAB_PATH, spec.Model, Vector2.Zero, pos_local: true, parent);
            model?.Initialize_boost1();
            return model;
        }
    }
}

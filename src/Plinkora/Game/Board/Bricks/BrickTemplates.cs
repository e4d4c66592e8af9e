/*
 * Registers a node builder under the path of each distinct brick template. Build puts together the
 * collider, the look, the clip player, the Brick and the body, then adds a slide to the two moving
 * kinds. The node names in the body are a contract: BrickLook finds its parts by them and
 * BrickClips aims its tracks at them.
 */
namespace Plinkora.Gameplay;

/// <summary>The template of every kind of brick.</summary>
public static class BrickTemplates
{
    private const float HalfPicture = (BoardGrid.BRICK_WIDTH - BrickLook.Gap) / 2;

    public static void Register(ResourceStore resources)
    {
        // Normal, NormalHp2 and NormalBonus share "Brick0", which is registered once, for the
        // lowest type of the three. BrickLook keeps that kind for good while Brick.Kind changes
        // with each use, so kinds that share a template must look alike.
        foreach (var kind in BrickKind.All.DistinctBy(kind => kind.Template))
            resources.Register($"{GameUnitFactory.BRICK_PREFAB_PATH}/{kind.Template}", () => Build(kind));
    }

    /// <summary>A triangle is its cell without the corner that its slanted face looks at.</summary>
    public static Vector2[] Outline(int shape, Rect area) =>
    [
        .. Collider.Box(area.Size.X, area.Size.Y, area.Centre)
            .Where(corner => Vector2.Dot(corner, Normals.Slant(shape)) < 1),
    ];

    /// <summary>Turns a picture of the lower right half of a cell to the half that a shape code fills.</summary>
    private static Node Oriented(Node node, int shape) => shape switch
    {
        1 => node.Scaled(-1, 1),
        2 => node.Scaled(-1, 1).Rotated(-90),
        3 => node.Rotated(90),
        _ => node,
    };

    private static Node Build(BrickKind kind)
    {
        var area = BoardGrid.Cells(kind.Span, kind.Span);
        var brick = new Node(kind.Template)
        {
            new Collider(Outline(kind.Shape, area)),

            // Before the clip player, so that it can finish a clip that the player would only stop.
            new BrickLook(kind),
            kind.HasHitPoints
                ? new ClipPlayer(BrickClips.Appear, BrickClips.AppearGate, BrickClips.Damage)
                : new ClipPlayer(BrickClips.Appear),
            new Brick(),
            Body(kind, area),
        };
        // The slide moves the whole node, so the collider travels too: 50 units to one side after
        // 0.75 s, back at the cell after 1.5 s.
        if (kind.Type == BrickType.MoveHorizontal)
            brick.Add(new BrickSlide(new Vector2(50, 0), period: 3));
        if (kind.Type == BrickType.MoveVertical)
            brick.Add(new BrickSlide(new Vector2(0, 100), period: 5));
        return brick.Tagged(Tags.Brick, Layers.UI);
    }

    private static Node Body(BrickKind kind, Rect area)
    {
        var size = area.Size - new Vector2(BrickLook.Gap);
        var body = new Node("Sprite_Body", area.Centre.X, area.Centre.Y)
        {
            Oriented(new Node("Face") { new Sprite(kind.Picture) }, kind.Shape),
        };
        if (kind.Type == BrickType.RollTriangle)
            body.Add(Rotor());
        if (kind.IsTurnChange)
            body.Add(Shutters());
        // Without hit points there is no number and no flash; BrickLook takes the missing nodes as
        // null and skips them.
        if (!kind.HasHitPoints)
            return body;

        var flash = new Sprite(kind.Shape == 0 ? "bricks_hit_1" : "bricks_hit_2", size.X, size.Y);
        return body.With(
            new Node("Sprite_Body_ani") { Oriented(new Node("img") { flash }, kind.Shape) },
            BrickNumbers.Build(kind));
    }

    private static Node Rotor() => new("Rotor")
    {
        new Sprite("brick_roll", 66, 66),
        new RotationTween(0, -360) { Duration = 3, Style = TweenStyle.Loop },
    };

    /// <summary>
    /// Each shutter is pinned at its outer edge, so shrinking its x scale draws it back to the
    /// side.
    /// </summary>
    private static Node Shutters() => new("Sprite_Body_D")
    {
        new ClipPlayer(BrickClips.Close, BrickClips.Open),
        new Node("Sprite_Body_D1", -HalfPicture) { new Sprite("brick_shutter_left") { Pivot = Pivots.Left } },
        new Node("Sprite_Body_D2", HalfPicture) { new Sprite("brick_shutter_right") { Pivot = Pivots.Right } },
    };
}

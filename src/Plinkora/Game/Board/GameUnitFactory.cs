using System.Collections.Frozen;
using Plinkora.App;

namespace Plinkora.Gameplay;

/// <summary>
/// Where the units of a play come from: fills the pools ahead of play, and hands out prepared copies. A position is in
/// screen units when it is local, and in world units otherwise. A missing template gives null.
/// </summary>
public sealed class GameUnitFactory : Singleton<GameUnitFactory>
{
    public const string BALL_PREFAB_PATH = "Prefab/Unit/Ball";
    public const string BRICK_PREFAB_PATH = "Prefab/Unit/Brick";
    public const string ITEM_PREFAB_PATH = "Prefab/Unit/Item";
    public const string EFFECT_PREFAB_PATH = "Prefab/Effect";
    public const string AIRPLANE_PREFAB_PATH = "Prefab/Unit/Airplane";
    public const int BRICK_SHAPE_COUNT = 5;

    public static readonly FrozenDictionary<ItemType, string> itemNames =
        Enum.GetValues<ItemType>().Where(type => type != ItemType.None).ToFrozenDictionary(type => type, type => $"Item_{type}");

    protected override bool SurvivesScenes => false;

    /// <summary>Balls.</summary>
    public void CreatePool()
    {
        foreach (var (template, _) in BallSkin.Looks)
            Fill(BALL_PREFAB_PATH, 200, template);
    }

    /// <summary>Bricks and pickups.</summary>
    public void CreatePool2()
    {
        for (var shape = 0; shape < BRICK_SHAPE_COUNT; shape++)
        {
            Fill(BRICK_PREFAB_PATH, shape == 0 ? 180 : 15, $"Brick{shape}");
            Fill(BRICK_PREFAB_PATH, 10, $"Brick{shape}_lock", $"Brick_lock_{shape}");
        }

        Fill(BRICK_PREFAB_PATH, 20, "Brick_HBomb", "Brick_HVBomb", "Brick_SBomb", "Brick_VBomb");
        foreach (var (type, name) in itemNames)
            Fill(ITEM_PREFAB_PATH, type == ItemType.Ball ? 10 : 5, name);
    }

    /// <summary>The larger effects, and airplanes.</summary>
    public void CreatePool3()
    {
        Fill(EFFECT_PREFAB_PATH, 20, BlastTemplates.RowBlast, BlastTemplates.ColumnBlast);
        Fill(EFFECT_PREFAB_PATH, 5, BlastTemplates.Surround, BrickMissilePlusManager.TemplateName);
        Fill(EFFECT_PREFAB_PATH, 3, "Star_01_Anim_03");
        Fill(EFFECT_PREFAB_PATH, 2, "item_whole_atk", "item_missileplus", "item_final_line", "item_1line_up", "item_turncancel");
        Fill(EFFECT_PREFAB_PATH, 1, "fx_plane_change", "fx_plane_arrival");
        for (var kind = 1; kind <= 6; kind++)
            Fill(AIRPLANE_PREFAB_PATH, 2, $"airplane_{kind}");
    }

    /// <summary>The effects of hits.</summary>
    public void CreatePool4()
    {
        Fill(EFFECT_PREFAB_PATH, 250, BlastTemplates.RowBeam, BlastTemplates.ColumnBeam);
        Fill(EFFECT_PREFAB_PATH, 400, HitTemplates.WallSpark);
        Fill(EFFECT_PREFAB_PATH, 180, ScorePopup.TemplateName, HitTemplates.Shatter);
        foreach (var (shape, name) in HitTemplates.Bursts.Index())
            Fill(EFFECT_PREFAB_PATH, shape == 0 ? 180 : 50, name);
    }

    /// <summary>Null for a type that makes no brick. The entry's position is local to the parent.</summary>
    public Brick? CreateRandomBrick(StateIn entry, Node parent, BrickCallbacks callbacks, bool startani_onoff, bool _active) =>
        BrickKind.Of(entry.bricktype) is { } kind ? CreateBrick(kind, entry, parent, callbacks, startani_onoff, _active) : null;

    /// <summary>The position is local to the parent.</summary>
    public Item? CreateItem(ItemType itemType, Vector2 position, Node parent, bool _active)
    {
        var item = CreatePooledObject<Item>(ITEM_PREFAB_PATH, itemNames[itemType], position, pos_local: true, parent);
        item?.Initialize(itemType, _active);
        return item;
    }

    public VisualEffect? CreateVisualEffect(string fileName, Vector2 position, bool pos_local, Node? parent) =>
        CreatePooledObject<VisualEffect>(EFFECT_PREFAB_PATH, fileName, position, pos_local, parent);

    /// <summary>The burst of a brick of a shape code, at a world position.</summary>
    public VisualEffect? CreateVisualEffect_BallEffect(int shape, Vector2 position, Node parent) =>
        CreateVisualEffect(HitTemplates.Bursts[shape], position, pos_local: false, parent);

    /// <summary>The effect of a line pass. The position is local to the parent.</summary>
    public BrickMissilePlusManager? CreateVisualEffect_BallPlusMissile(Vector2 position, Node parent) =>
        CreatePooledObject<BrickMissilePlusManager>(
            EFFECT_PREFAB_PATH, BrickMissilePlusManager.TemplateName, position, pos_local: true, parent);

    public NonVisualEffect? CreateNonVisualEffect(string fileName, Vector2 position, bool pos_local, Node? parent) =>
        CreatePooledObject<NonVisualEffect>(EFFECT_PREFAB_PATH, fileName, position, pos_local, parent);

    public T? CreatePooledObject<T>(string filePath, string fileName, Vector2 position, bool pos_local, Node? parent)
        where T : class => World.ObjectPoolManager.GetObject(filePath, fileName, position, pos_local, parent)?.Get<T>();

    private Brick? CreateBrick(
        BrickKind kind, StateIn entry, Node parent, BrickCallbacks callbacks, bool startani_onoff, bool _active)
    {
        var brick = CreatePooledObject<Brick>(BRICK_PREFAB_PATH, kind.Template, entry.brickpos, pos_local: true, parent);
        brick?.Initialize(kind, entry, callbacks, startani_onoff, _active);
        return brick;
    }

    private void Fill(string folder, int copies, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            World.ObjectPoolManager.CreatePool(folder, name, copies);
    }
}

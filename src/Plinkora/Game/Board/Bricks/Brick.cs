using Plinkora.App;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>A block on the board: its hit points, its colour tier and its death. <see cref="BrickLook"/> shows them.</summary>
public sealed class Brick : BoardUnit
{
    /// <summary>The attack that also passes a closed gate.</summary>
    public const int Lethal = 9999;

    private const float PercentShare = 0.4f;

    private BrickLook look = null!;
    private Collider _collider = null!;
    private BrickCallbacks callbacks = null!;
    private int remainHP;
    private short currentline;
    private bool isDestroying;

    // The limits of the colour tiers, as the last colouring handed them out.
    private ColorLimits BLOCK;

    public BrickKind Kind { get; private set; } = null!;

    /// <summary>The colour tier, 1 to 8; 0 until the first colouring.</summary>
    public int bricksprite_num { get; private set; }

    /// <summary>A turn-change brick's gate is open. Other bricks have no gate and count as open.</summary>
    public bool changemode { get; private set; }

    /// <summary>Prepares a copy that the pool has just put in its place.</summary>
    public void Initialize(BrickKind kind, StateIn entry, BrickCallbacks brickCallbacks, bool startani_onoff, bool _active)
    {
        (Kind, callbacks, currentline) = (kind, brickCallbacks, entry.currentline);
        (BLOCK, bricksprite_num, isDestroying) = (default, 0, false);
        remainHP = kind.HasHitPoints ? entry.hp : 0;
        changemode = !kind.IsTurnChange || kind.StartsClosed == entry.reverse_onoff;
        (ColumnsCovered, LinesCovered) = Footprint.SizeOf(entry);
        if (kind.Type == BrickType.BlockWall)
            CoverCells();

        Settle(_active);
        look.Reset();
        look.TurnChange_PlayAni(changemode, animated: startani_onoff);
        UpdateUI(_isinit: true);
    }

    public BrickType GetBrickType() => Kind.Type;

    /// <summary>The line the brick was made on. Lines belong to the container, so it stays as the board moves.</summary>
    public short GetCurrentLine() => currentline;

    /// <summary>The shape code of <see cref="BrickKind.Shape"/>.</summary>
    public int GetBricktype_ByName() => Kind.Shape;

    public int GetHP() => remainHP;

    public void SetHP(int value)
    {
        remainHP = value;
        UpdateUI(_isinit: false);
    }

    /// <summary>Gives back hit points together with their colour tier, which would never rise by itself.</summary>
    public void Restore(int hp, int tier)
    {
        (remainHP, bricksprite_num) = (hp, tier);
        look.ShowNumber(remainHP);
        if (Kind.Pictures is not null && tier > 0)
            look.ChangeBlockImg(tier);
    }

    /// <summary>An indestructible brick has no hit points, and so is dead from the start.</summary>
    public bool IsDead() => remainHP <= 0 || isDestroying;

    /// <summary>False when the hit did not count.</summary>
    /// <param name="_percent">Takes two fifths of the hit points, rounded up, in place of the attack.</param>
    public bool Damage(int attackPoint, bool _percent = false)
    {
        if (IsDead() || (!changemode && attackPoint != Lethal))
            return false;

        if (_percent)
            attackPoint = (int)MathF.Ceiling(remainHP * PercentShare);
        SetHP(Math.Max(remainHP - attackPoint, 0));
        if (remainHP > 0)
        {
            World.SoundManager.PlayEffect(EffectType.sound_bricks_hit_03, 0.1f);
            return true;
        }

        Destroy();
        callbacks.onScore(this);
        return true;
    }

    public override void Destroy2()
    {
        if (isDestroying)
            return;
        isDestroying = true;
        ReturnToPool();
    }

    /// <summary>Flips a turn-change brick's gate; other bricks ignore it.</summary>
    public void TurnChange(bool together_ani)
    {
        if (!Kind.IsTurnChange)
            return;
        changemode = !changemode;
        look.TurnChange_PlayAni(changemode, together_ani);
    }

    /// <summary>Takes new limits, and goes straight to its true tier by them.</summary>
    /// <param name="imgchange">Shows that tier at once, not at the next hit.</param>
    public void ChangeBlock(ColorLimits newblock, bool imgchange)
    {
        (BLOCK, bricksprite_num) = (newblock, 0);
        BlockHitColorChange(imgchange);
    }

    /// <summary>Flashes the brick, unless it has only just done so. True when a burst should go with it.</summary>
    public bool PlayDamageEffect_Ison() => look.TryFlash();

    /// <inheritdoc cref="BounceNormals.Choose"/>
    public Vector2 Getnormalvalue(Vector2 hitpoint, Vector2 hitnormal, Vector2 ball_direction) =>
        BounceNormals.Choose(Kind.Shape, _collider.Bounds.Min, _collider.Bounds.Max, hitpoint, hitnormal, ball_direction);

    /// <inheritdoc cref="BounceNormals.CorrectTriangle"/>
    public Vector2 CheckTriangle_Direction(Vector2 hitnormal, Vector2 ball_direction) =>
        BounceNormals.CorrectTriangle(Kind.Shape, hitnormal, ball_direction);

    protected override void OnCreated() => (look, _collider) = (Node.Get<BrickLook>(), Node.Get<Collider>());

    protected override void PlayAppearClip() => look.Appear();

    private void Destroy()
    {
        isDestroying = true;
        if (Kind.IsBomb)
            callbacks.onDestroyRange(this);
        else
            World.SoundManager.PlayEffect(EffectType.sound_bricks_hit_02, 0.1f);
        ReturnToPool();
    }

    /// <summary>Shows the number and, once the brick is in play, lets its colour follow.</summary>
    private void UpdateUI(bool _isinit)
    {
        look.ShowNumber(remainHP);
        if (remainHP > 0 && !_isinit)
            BlockHitColorChange(imgchange: true);
    }

    /// <summary>Moves the tier one step towards the true one.</summary>
    private void BlockHitColorChange(bool imgchange)
    {
        if (Kind.Pictures is null)
            return;
        bricksprite_num = BLOCK.Step(bricksprite_num, remainHP);
        if (imgchange)
            look.ChangeBlockImg(bricksprite_num);
    }

    private void CoverCells()
    {
        var area = BoardGrid.Cells(ColumnsCovered, LinesCovered);
        _collider.Outline = Collider.Box(area.Size.X, area.Size.Y, area.Centre);
        look.Cover(area);
    }
}

namespace Plinkora.Gameplay;

/// <summary>A brick's picture, number, flash and shutters. It moves only the body, so the collider stays on its cell.</summary>
public sealed class BrickLook(BrickKind kind) : Component
{
    /// <summary>By how much a picture is smaller than its cells, in screen units.</summary>
    public const float Gap = 4;

    /// <summary>Seconds for which a flash cannot be started again.</summary>
    private const float FlashRest = 0.2f;

    private Node body = null!;
    private Sprite brickSprite = null!;
    private ClipPlayer _appearani = null!;
    private ClipPlayer? _animation_BrickTurnChange;
    private Label? hpText;
    private Sprite? brickSprite_damage;
    private double flashTime;

    /// <summary>Clears whatever the copy's last use left behind.</summary>
    public void Reset()
    {
        _appearani.Stop();
        (body.Scale, body.Alpha) = (Vector2.One, 1);
        brickSprite_damage?.Node.Alpha = 0;
        flashTime = double.NegativeInfinity;
        brickSprite.PictureName = kind.Picture;
    }

    public void ShowNumber(int hp)
    {
        hpText?.Text = hp > 0 ? Numerals.Plain[hp] : "";
        hpText?.Style = BrickNumbers.StyleFor(kind, hp);
    }

    public void ChangeBlockImg(int tier) => brickSprite.PictureName = kind.Pictures![tier];

    /// <summary>Opens or closes the shutters, if it has any.</summary>
    public void TurnChange_PlayAni(bool open, bool animated)
    {
        _animation_BrickTurnChange?.Play(open ? BrickClips.Open.Name : BrickClips.Close.Name);
        if (!animated || !Node.IsLive)
            _animation_BrickTurnChange?.Finish();
    }

    public void Appear() => _appearani.Play(kind.IsTurnChange ? BrickClips.AppearGate.Name : BrickClips.Appear.Name);

    /// <summary>A brick that has just died shows no flash but always answers true: its last hit deserves a burst.</summary>
    public bool TryFlash()
    {
        if (!Node.IsLive)
            return true;
        if (brickSprite_damage is null || World.Clock.Time - flashTime <= FlashRest)
            return false;
        flashTime = World.Clock.Time;
        body.Alpha = 1;
        _appearani.Play(BrickClips.Damage.Name);
        return true;
    }

    /// <summary>Stretches the picture over an area of the brick's own space.</summary>
    public void Cover(Rect area)
    {
        body.Position = area.Centre;
        brickSprite.Size = area.Size - new Vector2(Gap);
    }

    protected override void OnCreated()
    {
        body = Node["Sprite_Body"];
        brickSprite = body.Get<Sprite>("Face");
        _appearani = Node.Get<ClipPlayer>();
        _animation_BrickTurnChange = body.Find("Sprite_Body_D")?.Get<ClipPlayer>();
        hpText = body.Find("TextMesh")?.Get<Label>();
        brickSprite_damage = body.Find("Sprite_Body_ani/img")?.Get<Sprite>();
    }

    // Hidden in the middle of a flash or a turn, a brick comes back at rest.
    protected override void OnSwitchedOff()
    {
        _appearani.Finish();
        _animation_BrickTurnChange?.Finish();
    }
}

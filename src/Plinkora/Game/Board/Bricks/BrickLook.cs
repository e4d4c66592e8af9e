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
    private ClipPlayer? shutters;
    private Label? hpText;
    private Node? flash;
    private double flashTime;

    /// <summary>Clears whatever the copy's last use left behind.</summary>
    public void Reset()
    {
        _appearani.Stop();
        (body.Scale, body.Alpha) = (Vector2.One, 1);
        flash?.Alpha = 0;
        flashTime = double.NegativeInfinity;
        brickSprite.PictureName = kind.Picture;
    }

    public void ShowNumber(int hp)
    {
        hpText?.Text = hp > 0 ? Numerals.Plain[hp] : "";
        hpText?.Style = BrickNumbers.StyleFor(kind, hp);
    }

    public void ShowTier(int tier) => brickSprite.PictureName = kind.Pictures![tier];

    public void ShowGate(bool open, bool animated)
    {
        shutters?.Play(open ? BrickClips.Open.Name : BrickClips.Close.Name);
        if (!animated || !Node.IsLive)
            shutters?.Finish();
    }

    public void Appear() => _appearani.Play(kind.IsTurnChange ? BrickClips.AppearGate.Name : BrickClips.Appear.Name);

    /// <summary>A brick that has just died shows no flash but always answers true: its last hit deserves a burst.</summary>
    public bool TryFlash()
    {
        if (!Node.IsLive)
            return true;
        if (flash is null || World.Clock.Time - flashTime <= FlashRest)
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
        shutters = body.Find("Sprite_Body_D")?.Get<ClipPlayer>();
        hpText = body.Find("TextMesh")?.Get<Label>();
        flash = body.Find("Sprite_Body_ani");
    }

    // Hidden in the middle of a flash or a turn, a brick comes back at rest.
    protected override void OnSwitchedOff()
    {
        _appearani.Finish();
        shutters?.Finish();
    }
}

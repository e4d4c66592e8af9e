namespace Plinkora.Gameplay;

/// <summary>A pickup on the board. Balls pass through it; what a touch does is for the ball's flight to say.</summary>
public sealed class Item(ItemClips clips) : BoardUnit
{
    /// <summary>Seconds from a ball pickup's touch until it removes itself.</summary>
    private const float CollectTime = 0.5f;

    private ItemType itemType;
    private ClipPlayer _animator = null!;
    private float _anitime;

    /// <summary>A ball has collected this pickup, which is now on its way out.</summary>
    public bool _aniplay { get; private set; }

    /// <summary>The pickup that a map entry stands for; <see cref="ItemType.None"/> for a brick.</summary>
    public static ItemType TypeOf(BrickType type) => type switch
    {
        BrickType.ItemPlus1 => ItemType.Ball,
        BrickType.Spread => ItemType.Spread,
        BrickType.HorizontalDamage => ItemType.HorizontalDamage,
        BrickType.VerticalDamage => ItemType.VerticalDamage,
        BrickType.HoriVerticalDamage => ItemType.HoriVerticalDamage,
        _ => ItemType.None,
    };

    /// <summary>Prepares a copy that the pool has just put in its place.</summary>
    public void Initialize(ItemType type, bool _active)
    {
        (itemType, _aniplay, _anitime) = (type, false, 0);
        NeedsFrames = false;
        Settle(_active);
        _animator.Play(clips.Rest.Name);
    }

    public ItemType GetItemType() => itemType;

    /// <summary>Collects a ball pickup. True only the first time.</summary>
    public bool PlayAni()
    {
        if (_aniplay)
            return false;
        _aniplay = NeedsFrames = true;
        _animator.Play(clips.Touch.Name);
        return true;
    }

    /// <summary>Shows that a ball has set off a pickup that stays for the rest of the volley.</summary>
    public void Pulse()
    {
        if (!_animator.IsPlaying(clips.Touch.Name))
            _animator.Play(clips.Touch.Name);
    }

    /// <summary>Goes back to the pool; a second call does nothing.</summary>
    public void Destroy()
    {
        if (itemType == ItemType.None)
            return;
        (itemType, _aniplay) = (ItemType.None, false);
        ReturnToPool();
    }

    public override void Destroy2() => Destroy();

    protected override void OnCreated() => _animator = Node.Get<ClipPlayer>();

    protected override void OnFrame()
    {
        _anitime += World.Clock.Delta;
        if (_aniplay && _anitime > CollectTime)
            Destroy();
    }

    protected override void PlayAppearClip() => _animator.Play(clips.Appear.Name);
}

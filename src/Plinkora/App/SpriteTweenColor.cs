namespace Plinkora.App;

/// <summary>Tweens the colour of the sprite on its node. Without a sprite it does nothing.</summary>
public sealed class SpriteTweenColor(Color from, Color to) : Tween<Color>(from, to)
{
    private bool isCached;
    private Sprite? sprite;

    public Color value
    {
        get => Cache()?.Color ?? Color.Black;
        set => Cache()?.Color = value;
    }

    protected override void OnUpdate(float factor) => value = Color.Lerp(From, To, Math.Clamp(factor, 0, 1));

    /// <summary>Looks for the sprite only once, also when there is none.</summary>
    private Sprite? Cache()
    {
        if (!isCached)
            (sprite, isCached) = (Node.TryGet<Sprite>(), true);
        return sprite;
    }
}

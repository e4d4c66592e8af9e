namespace Plinkora.App;

/// <summary>Tweens the colour of the sprite on its node. Without a sprite it does nothing.</summary>
public sealed class SpriteTweenColor(Color from, Color to) : Tween<Color>(from, to)
{
    public Color value
    {
        get => Sprite?.Color ?? Color.Black;
        set => Sprite?.Color = value;
    }

    private Sprite? Sprite => field ??= Node.TryGet<Sprite>();

    protected override void OnUpdate(float factor) => value = Color.Lerp(From, To, Math.Clamp(factor, 0, 1));
}

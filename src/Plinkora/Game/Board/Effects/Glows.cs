/*
 * Makes additively blended sprites in a given tint, which brighten what lies behind them instead
 * of covering it.
 */
namespace Plinkora.Gameplay;

/// <summary>White pictures used as coloured light.</summary>
public static class Glows
{
    public static Sprite Light(string picture, float size, Color color) => Light(picture, size, size, color);

    public static Sprite Light(string picture, float width, float height, Color color) =>
        new(picture, width, height) { Color = color, Blend = Blend.Additive };
}

namespace Plinkora.Gameplay;

/// <summary>The kinds of pickup. One that has gone back to its pool is <see cref="None"/>.</summary>
public enum ItemType
{
    None,
    Ball,
    Spread,
    HorizontalDamage,
    VerticalDamage,
    HoriVerticalDamage,
}

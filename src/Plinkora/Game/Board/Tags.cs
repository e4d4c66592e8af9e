namespace Plinkora.Gameplay;

/// <summary>What a collider belongs to.</summary>
public static class Tags
{
    public const string Brick = "Brick";
    public const string Item = "Item";
    public const string Wall = "Wall";
}

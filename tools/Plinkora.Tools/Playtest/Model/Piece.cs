using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>What a cell of the <see cref="BoardModel"/> holds: a brick, a pickup or, by default, nothing.</summary>
public record struct Piece(BrickKind? Kind, ItemType Pickup = ItemType.None, int Hp = 0, bool IsClosed = false)
{
    public readonly bool IsEmpty => Kind is null && Pickup == ItemType.None;

    public static Piece Of(BrickType type, int hp) =>
        BrickKind.Of(type) is { } kind ? new(kind, Hp: hp, IsClosed: kind.StartsClosed) : new(null, Item.TypeOf(type));

    public static Piece Of(BoardUnit unit) => unit switch
    {
        Brick brick => new(brick.Kind, Hp: brick.GetHP(), IsClosed: !brick.changemode),
        Item { _aniplay: false } item => new(null, item.GetItemType()),
        _ => default,
    };
}

using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>One entry of an <see cref="OfferPopup"/>: a picture, and below it what choosing it would take.</summary>
public sealed class OfferTile(int number, string picture, Action<int> clicked)
{
    public const float Width = 116;

    private const float Height = 168;

    /// <summary>Counted from 1.</summary>
    public int Number => number;

    public Node Node { get; } = Kit.Card(Numerals.Plain[number], 0, 0, Width, Height)
        .With(new Button(Width, Height) { Clicked = () => clicked(number) })
        .With(
            Kit.Image("select", "ui_card_gold", 0, 0, Width, Height).With(Kit.FadeIn()),
            Kit.Icon("Image", picture, 0, 24, 92),
            Kit.Well("Cost", 0, -52, 100, 44),
            Kit.Text("Label", "", 0, -52, 92, Fonts.Outlined(28), Palette.Success),
            new Node("carat", 0, -52)
            {
                Kit.Icon("Icon", "carat", -28, 0, 32),
                Kit.Text("Price", "", 16, 0, 56, Fonts.Outlined(26), Palette.Carat),
            },
            Kit.Icon("lock", "icon_lock", 0, 24, 56).Hidden());

    public bool IsSelected
    {
        get => Node["select"].Active;
        set => (Node["select"].Active, Node["Image"].Scale) = (value, new Vector2(value ? 1.08f : 0.92f));
    }

    public bool Locked
    {
        get => Node.Get<Button>().Locked;
        set
        {
            Node.Get<Button>().Locked = Node["lock"].Active = value;
            Node["Image"].Alpha = value ? 0.35f : 1;
        }
    }

    /// <param name="held">What stands in for the price, such as a stock; null shows the price.</param>
    public void ShowCost(string? held, int price)
    {
        Node.Get<Label>("Label").Text = held ?? "";
        Node.Get<Label>("carat/Price").Text = Numerals.Plain[price];
        Node["carat"].Active = held is null;
    }
}

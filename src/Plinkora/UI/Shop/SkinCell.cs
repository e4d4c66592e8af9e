/*
 * Builds the card of one ball skin and switches it between three states: for sale, owned and in
 * use. Build lays the nodes out once, with the marks of all three states among them, and the Show
 * methods find those nodes by name and switch them on or off, so a name changed in one place must
 * change in the other. ShowOwned has to run before ShowInUse, because it clears the mark that
 * ShowInUse sets.
 */
using Plinkora.Gameplay;

namespace Plinkora.UI;

/// <summary>One ball skin in the shop: its look and size, and its price until it is owned.</summary>
internal sealed class SkinCell(int skin) : Component
{
    public const float Height = 216;

    private const float Width = 292;

    private static readonly Color OwnedColor = Color.Bytes(255, 254, 49);
    private static readonly Color InUseColor = Color.Bytes(123, 255, 23);
    /// <summary>
    /// Skins count from 1 and go through the designs of one size before the next size begins: with
    /// d designs, skins 1 to d are XS and skin d + 1 is S. A skin above 5 * d would index past the
    /// end.
    /// </summary>
    private static readonly string[] SizeNames = ["XS", "S", "M", "L", "XL"];

    public int Skin => skin;

    private Node cover => Node["Labe_Background/cover"];
    private Label label => Node.Get<Label>("Labe_Background/Label");
    private Node selectuse => Node["select_use"];
    private Node select => Node["select"];

    public static Node Build(string name, float x, int skin, Action<int> clicked) => Kit.Card(name, x, 0, Width, Height)
        .With(new SkinCell(skin), new Button(Width, Height) { Clicked = () => clicked(skin) })
        .With(
            Kit.Image("select", "ui_card_gold", 0, 0, Width, Height),
            Kit.Image("select_use", "ui_card_green", 0, 0, Width, Height)
                .With(Kit.Icon("Check", "icon_check", 112, 76, 40, InUseColor).With(Kit.Stamp())),
            Kit.Well("Stand", -70, 36, 124, 116).With(
                Kit.Icon("Ball", BallSkin.Picture(skin, 1), 0, 0, BallSize.OfSkin(skin).m_size * 3)),
            Kit.Text("Size", SizeNames[(skin - 1) / BallSkin.DesignCount], 12, 64, 72, Fonts.Heading, align: TextAlign.Left),
            new Node("Strengths", 68, -2)
            {
                new Grid(32, 0),
                Enumerable.Range(2, 4).Select(tier => Kit.Icon("Ball", BallSkin.Picture(skin, tier), 0, 0, 30)),
            },
            new Node("Labe_Background", 0, -64)
            {
                Kit.Image("Price", Tone.Blue.Picture, 0, 0, 264, 64).With(
                    Kit.Icon("carat", "carat", -40, 3, 40),
                    Kit.Text("Label", Numerals.Plain[ShopPanel.SkinPrice], 20, 2, 96, Tone.Blue.Font(30))),
                Kit.Well("cover", 0, 2, 264, 60),
                Kit.Text("Label", "", 0, 2, 240, Fonts.Outlined(28)),
            });

    public void ShowOwned(bool owned)
    {
        select.Active = owned;
        selectuse.Active = false;
        ShowStatus(owned, "possession", OwnedColor);
    }

    /// <summary>
    /// Touches this card alone. The card that was in use before loses its mark when ShowOwned runs
    /// on it again.
    /// </summary>
    public void ShowInUse()
    {
        selectuse.Active = true;
        ShowStatus(true, "inuse", InUseColor);
    }

    /// <summary>The status takes the place of the price.</summary>
    private void ShowStatus(bool shown, string key, Color color)
    {
        // A skin that is not owned still gets the key and colour below, but on a hidden label.
        cover.Active = label.Node.Active = shown;
        Node["Labe_Background/Price"].Active = !shown;
        (label.Key, label.Color) = (key, color);
    }
}

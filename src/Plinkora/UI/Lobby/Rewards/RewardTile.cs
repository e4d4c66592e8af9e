namespace Plinkora.UI;

/// <summary>The look of the two rewards beside the lobby's logo: a picture on a card, over a caption.</summary>
internal static class RewardTile
{
    private const float CaptionY = -44;
    private const float CaptionWidth = 116;

    public static Node Build(string name, string picture, float x, Action clicked) =>
        Kit.Card(name, x, 440, 132, 148)
            .With(new Button(132, 148) { Clicked = clicked })
            .With(Kit.Icon("Icon", picture, 0, 20, 92));

    /// <summary>Without a key, the code sets the text.</summary>
    public static Node Caption(string name, string? key, Color color) =>
        Kit.Paragraph(name, key, 0, CaptionY, CaptionWidth, 36, Fonts.Small, color);
}

namespace Plinkora.UI;

/// <summary>A card that explains one thing: its picture on the left, then its "Name" over a sentence about it.</summary>
public static class Entry
{
    public const float Width = 592;

    /// <summary>Where the texts begin.</summary>
    public const float TextX = -160;

    /// <param name="key">The sentence in the text table, and the card's name. The name shown is that key with "_name".</param>
    /// <param name="reserve">Room to keep free on the right.</param>
    public static Node Build(string key, float y, float height, Node picture, float reserve = 0)
    {
        var width = Width / 2 - 16 - TextX - reserve;
        var top = height / 2;
        return Kit.Card(key, 0, y, Width, height).With(
            Kit.Well("Picture", -228, 2, 112, height - 28).With(picture),
            Kit.Caption("Name", key + "_name", TextX, top - 33, width, Fonts.Outlined(28), Palette.Gold, TextAlign.Start),
            Kit.Paragraph("Detail", key, TextX, -16, width, height - 60, Fonts.Note, align: TextAlign.Start));
    }
}

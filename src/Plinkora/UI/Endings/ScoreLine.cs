using Plinkora.App;

namespace Plinkora.UI;

/// <summary>A word and a score, which meet at a colon in the middle. The word comes first in the order of reading.</summary>
internal sealed class ScoreLine(Label word, Label number) : Component
{
    public static Node Build(string name, string key, float y, TextStyle style, Color color)
    {
        var word = Kit.Caption("Label_" + name, key, 0, y, 272, style, color, TextAlign.Right);
        var number = Kit.Text(name, "", style.Size / 4, 0, 272, style, color, TextAlign.Left);
        return word.With(number).With(new ScoreLine(word.Get<Label>(), number.Get<Label>()));
    }

    public void Show(int score)
    {
        if (!InterfaceLanguage.IsRightToLeft(World))
        {
            number.Text = ": " + Numerals.Plain[score];
            return;
        }
        number.Text = Numerals.Plain[score] + " :";
        (word.Align, number.Align, number.Node.X) = (TextAlign.Left, TextAlign.Right, -Math.Abs(number.Node.X));
    }
}

/*
 * Shows a brick's points as a row of digit sprites that rises, shrinks slightly and fades. Build
 * lays out a fixed set of digit places, OnCreated collects them once for each pooled copy, and
 * Show must run on every reuse to fill them in.
 */
namespace Plinkora.Gameplay;

/// <summary>A destroyed brick's points, which rise from where it stood, hotter the more they are.</summary>
public sealed class ScorePopup : VisualEffect
{
    public const string TemplateName = "bricks_hit_02";

    private const string Number = "Label_score";
    private const int MaxDigits = 6;
    private const float DigitPitch = 23;

    private static readonly Clip Rise = new(
        TemplateName,
        Track.Y(Number, (0, -4), (0.7f, 30, Ease.Out)),
        Track.Scale(Number, (0, 0.3f), (0.2f, 1, Ease.OutBack), (0.7f, 0.9f)),
        Track.Alpha(Number, (0.45f, 1), (0.7f, 0)));

    private Sprite[] digits = [];

    public static IReadOnlyList<string> DigitPictures { get; } = [.. Enumerable.Range(0, 10).Select(digit => $"nomber_{digit}")];

    /// <summary>
    /// Upper bounds are inclusive: 50 points take the first colour, 51 the second, and anything
    /// above 190 the last.
    /// </summary>
    public static Color ColorOf(int points) => points switch
    {
        <= 50 => Color.Bytes(255, 255, 213),
        <= 90 => Color.Bytes(255, 253, 70),
        <= 130 => Color.Bytes(59, 255, 115),
        <= 160 => Color.Bytes(59, 108, 255),
        <= 190 => Color.Bytes(209, 59, 255),
        _ => Color.Bytes(255, 59, 70),
    };

    public static Node Build() => new(TemplateName)
    {
        new ScorePopup(),
        new ClipPlayer(Rise) { AutoPlay = true },
        new Node(Number) { Enumerable.Range(1, MaxDigits).Select(place => new Node($"img_{place}") { new Sprite(null) }) },
    };

    public void Show(int points)
    {
        var text = Numerals.Plain[points];
        for (var place = 0; place < digits.Length; place++)
        {
            var digit = digits[place];
            // A reused copy still carries its last number, so places beyond the new one are
            // switched off.
            digit.Node.Active = place < text.Length;
            if (place >= text.Length)
                continue;
            digit.PictureName = DigitPictures[text[place] - '0'];
            digit.Color = ColorOf(points);
            // Centres the row on the popup: three digits stand at -23, 0 and 23, two at -11.5 and
            // 11.5.
            digit.Node.X = (place - (text.Length - 1) / 2f) * DigitPitch;
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        digits = [.. Node[Number].GetAll<Sprite>()];
    }
}

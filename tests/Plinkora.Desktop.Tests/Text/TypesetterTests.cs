/*
 * Sets labels with the real fonts and checks the glyphs that come out: their order, position, size
 * and colour. Set puts a label into a world and returns its text block; a test that changes a
 * label afterwards calls the typesetter itself. Glyphs refer back to characters of the text, which
 * lets the tests compare readable strings instead of glyph numbers.
 */
namespace Plinkora.Desktop.Tests;

public sealed class TypesetterTests : IDisposable
{
    private readonly World world = new(new WorldSetup());
    private readonly Typesetter typesetter = new();

    /// <summary>
    /// The last value lists the lines from top to bottom, each as the eye meets it from left to
    /// right. Spaces and blank lines have no glyphs and so are missing from it. Japanese may break
    /// between any two of these letters, but not before a full stop, which takes the letter before
    /// it down; Korean breaks at the space. Arabic runs from the right while numbers inside it keep
    /// their order, so 125 stays 125 between reversed letters.
    /// </summary>
    [Theory]
    [InlineData("one two three", 130, "onetwo|three")]
    [InlineData("one\n\ntwo", 500, "one|two")]
    [InlineData("あいうえ。お", 130, "あいう|え。お")]
    [InlineData("가나 다라마", 130, "가나|다라마")]
    [InlineData("اب 125 جد", 500, "دج125با")]
    [InlineData("اب 12:30 Go on", 500, "Goon12:30با")]
    [InlineData("ابجد هوزح", 90, "دجبا|حزوه")]
    public void LinesBreakAndRunAsTheirScriptDemands(string text, float width, string leftToRight)
    {
        var block = Set(new Label(text) { Box = new Vector2(width, 500), Wraps = true });

        // Y grows upwards, so the highest line is the first.
        var lines = block.Glyphs.GroupBy(glyph => glyph.Pen.Y).OrderByDescending(line => line.Key)
            .Select(line => string.Concat(line.OrderBy(glyph => glyph.Pen.X).Select(glyph => text[glyph.Character])));
        Assert.Equal(leftToRight, string.Join('|', lines));
        // Glyph 0 is what a font gives for a character that it lacks.
        Assert.DoesNotContain(block.Glyphs, glyph => glyph.Id == 0);
    }

    /// <summary>
    /// Text starts at 32 and shrinks to 22 at the least. A box 26 high gives 26; a box 250 wide
    /// gives something in between; wrapping lets 170 by 80 keep the full size. The last three cases
    /// still do not fit at 22, so they stay at 22 and are reported as overflowing, the very last
    /// because a single word is wider than 40.
    /// </summary>
    [Theory]
    [InlineData(400, 40, false, 32, 32, false)]
    [InlineData(250, 40, false, 23, 31, false)]
    [InlineData(400, 26, false, 26, 26, false)]
    [InlineData(170, 80, true, 32, 32, false)]
    [InlineData(170, 80, false, 22, 22, true)]
    [InlineData(170, 40, true, 22, 22, true)]
    [InlineData(40, 400, true, 22, 22, true)]
    public void TextShrinksToFitButNotBelowItsLeastSize(
        float width, float height, bool wraps, float least, float most, bool overflows)
    {
        var label = new Label("Break all the bricks") { Box = new Vector2(width, height), Wraps = wraps };

        Assert.InRange(Set(label).Size, least, most);
        Assert.Equal(overflows, typesetter.Overflows(label));
    }

    [Fact]
    public void WrappedLinesAreEvenAndLeaveNoWordAlone()
    {
        var block = Set(new Label("one one one one one one") { Box = new Vector2(320, 200), Wraps = true });

        // Each word has three glyphs, so this is three words to a line. Counts such as 15 and 3
        // would mean a last word standing alone.
        Assert.Equal([9, 9], block.Glyphs.CountBy(glyph => glyph.Pen.Y).Select(line => line.Value));
    }

    [Fact]
    public void ACounterChangesWithoutGarbageAndLooksAsIfSetAfresh()
    {
        // The stray [-] shows nothing, so this is a different string that must yield the same
        // glyphs.
        var afresh = Set(new Label("[-]SCORE : 1908")).Glyphs;
        var label = new Label("SCORE : 4321");
        Set(label);
        // One change goes ahead of the measured one, so that what is set up only once is not
        // counted.
        label.Text = "SCORE : 5555";
        typesetter.Set(label);

        TextBlock block = null!;
        var garbage = Garbage.Of(() =>
        {
            label.Text = "SCORE : 1908";
            block = typesetter.Set(label);
        });

        Assert.Equal(0, garbage);
        Assert.Equal(afresh, block.Glyphs);
    }

    [Fact]
    public void MarkupNestsAndLeavesOtherBracketsAlone()
    {
        Color? red = Color.Hex(0xFF0000), green = Color.Hex(0x00FF00);

        // The same letters with another outer colour go first, so that colours wrongly kept from
        // them would show below.
        Set(new Label("a[FF1111]b[00ff00]c[-]d[-][-][x]"));
        var block = Set(new Label("a[FF0000]b[00ff00]c[-]d[-][-][x]"));

        // Each [-] returns to the colour around it: c is green and d is red again. The third [-]
        // has nothing left to close and vanishes, while [x] is no markup and shows as three plain
        // glyphs.
        Assert.Equal([null, red, green, red, null, null, null], block.Glyphs.Select(glyph => glyph.Color));
    }

    [Fact]
    public void ArabicLettersJoinAndEveryShippedScriptHasAFont()
    {
        // The same letter three times takes its initial, middle and final form, hence three
        // different glyphs.
        Assert.Equal(3, Set(new Label("ببب")).Glyphs.DistinctBy(glyph => glyph.Id).Count());
        Assert.All(["US", "RU", "KR", "JP", "CN", "AR"], language => Assert.True(Typesetter.HasFontFor(language)));
    }

    /// <summary>
    /// Start means left for Latin and right for Arabic: in a box 400 wide the short words must stay
    /// within the first or the last 100.
    /// </summary>
    [Theory]
    [InlineData("Hello", 0, 100)]
    [InlineData("مرحبا", 300, 400)]
    public void ALineStartsAtTheSideOfItsBoxFromWhichItIsRead(string text, float left, float right)
    {
        var block = Set(new Label(text) { Box = new Vector2(400, 40), Align = TextAlign.Start });

        Assert.All(block.Glyphs, glyph => Assert.InRange(glyph.Pen.X, left, right));
        Assert.All(block.Glyphs, glyph => Assert.True(block.Bounds.Contains(glyph.Pen)));
    }

    public void Dispose() => typesetter.Dispose();

    private TextBlock Set(Label label)
    {
        world.Root.Add(new Node("Label") { label });
        return typesetter.Set(label);
    }
}

/*
 * Draws test sheets without a game: SavePictures tiles the shipped pictures with their names, and
 * SaveType sets sample lines in several scripts and fittings. Both hand their nodes to Sheet,
 * which places them over a plain background in a fresh world. The samples are fixed text, so they
 * read the same whatever the studio's language.
 */
namespace Plinkora.Tools;

/// <summary>Sheets that show the raw materials: every small picture, and type in every script.</summary>
internal static class SheetShots
{
    private static readonly TextStyle Outlined = new(40) { Outline = 3, OutlineColor = Color.Hex(0x0B1130) };

    public static Shot[] All => [new("sheet-pictures", SavePictures), new("sheet-type", SaveType)];

    private static void SavePictures(Studio studio)
    {
        const int columns = 8, rows = 13;
        var art = ResourceFolder.Shipped.Art;
        // OfType drops names for which no picture is found. Only the height counts for the limit,
        // so a wide but low picture is kept.
        var small = art.Names.Select(art.Find).OfType<Picture>().Where(picture => picture.Size.Y < 512);
        foreach (var (page, pictures) in small.Chunk(columns * rows).Index())
        {
            // Eight columns 90 units apart run from x = -315 to 315, and thirteen rows 98 apart
            // from y = 596 down to -580, which makes 104 pictures to a page.
            var cells = pictures.Select((picture, i) => Cell(picture, i % columns * 90 - 315, 596 - i / columns * 98));
            studio.Save(Sheet(cells), Numerals.Plain[page + 1]);
        }
    }

    private static Node Cell(Picture picture, float x, float y)
    {
        // Large pictures shrink until their longer side is 76 units, so 152 by 38 becomes 76 by
        // 19; small ones are not enlarged.
        var size = picture.Size * Math.Min(1, 76 / Math.Max(picture.Size.X, picture.Size.Y));
        return new Node(picture.Name, x, y)
        {
            new Sprite(picture.Name) { Size = size },
            new Node("Name", y: -46) { new Label(picture.Name) { Style = new TextStyle(9, TextWeight.Regular) } },
        };
    }

    private static void SaveType(Studio studio)
    {
        // Each sample tries something different: colour codes in brackets, the least size,
        // shrinking to a box, wrapping, accents and Cyrillic, Korean, Japanese, Chinese, and
        // Arabic with numbers inside.
        Label[] samples =
        [
            new("SCORE : [ffe27a]1830[-] ×57") { Style = Outlined },
            new("Quiet text at the least size, 22 units high") { Style = new TextStyle(22, TextWeight.Medium) },
            new("This line is far too long for its box, so it shrinks until it fits") { Style = Outlined, Box = new(680, 48) },
            new("This one may wrap, so it keeps its size and takes two lines") { Box = new(560, 80), Wraps = true },
            new("Größe, éclair, señal, Уровень пройден") { Style = new TextStyle(32, TextWeight.Regular) },
            new("스테이지 12 클리어!") { Style = Outlined },
            new("ボールを発射して、ブロックを全部こわそう。") { Box = new(420, 80), Wraps = true },
            new("获得 [8fe3ff]30[-] 克拉") { Style = Outlined },
            new("أكملت المرحلة 125 (في 12:30)") { Style = Outlined },
        ];
        // The nine samples stand 130 units apart, from y = 520 down to -520.
        studio.Save(Sheet(samples.Select((label, i) => new Node("Sample", y: 520 - i * 130) { label })));
    }

    private static World Sheet(IEnumerable<Node> content)
    {
        var world = new World(new WorldSetup());
        world.Root.Add(new Node("Sheet") { Sprite.Solid(world.ScreenSize.X, world.ScreenSize.Y, Color.Hex(0x2B44A3)), content });
        return world;
    }
}

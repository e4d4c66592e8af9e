/*
 * Lays out all backdrops and airplanes as cards on a single sheet, to be checked at a glance. Each
 * card is a node built from the game's own templates, and a grid places them in rows, backdrops
 * first.
 */
using Plinkora.App;
using Plinkora.Gameplay;
using Plinkora.UI;

namespace Plinkora.Tools;

/// <summary>Every backdrop where two of its tiles meet, under a row of bricks, and every airplane with its guns firing.</summary>
internal static class ArtSheets
{
    /// <summary>
    /// Six slots of 320 fill the sheet's width of 1920, and four rows of 360 its height of 1440, so
    /// 24 cards fit. More need a larger sheet.
    /// </summary>
    private const int Columns = 6;
    private const float BackdropScale = 0.42f;

    private static readonly Vector2 SheetSize = new(1920, 1440);
    private static readonly Vector2 Slot = new(320, 360);

    public static Shot[] All => [new("sheet-backdrops-and-airplanes", Take)];

    private static void Take(Studio studio)
    {
        Node[] cards = [.. Enumerable.Range(1, MapMgr.PictureCount).Select(Backdrop), .. AirplaneSpec.All.Select(Airplane)];
        var world = new World(new WorldSetup { ScreenSize = SheetSize });
        // The first row is centred at (1440 - 360) / 2 = 540, half a slot inside the sheet's edge.
        world.Root.Add(new Node("Sheet")
        {
            Sprite.Solid(SheetSize.X, SheetSize.Y, Palette.PanelTop),
            new Node("Cards", 0, (SheetSize.Y - Slot.Y) / 2) { new Grid(Slot.X, Slot.Y, Columns), cards },
        });
        studio.Save(world);
    }

    private static Node Backdrop(int picture)
    {
        var sky = StreamBG.Build();
        sky.Get<StreamBG>().Show(picture);
        // Moving a layer by half its tile's height brings the seam into the card. Each layer must
        // have a tile, or this throws.
        foreach (var layer in sky)
            layer.Y = layer.Get<Sprite>().Tile!.Value.Y / 2;

        var bricks = Enumerable.Range(1, ColorLimits.TierCount)
            .Select(tier => new Node("Brick") { new Sprite(TierPictures.Square[tier]) });
        // The clipped area of 720 by 820 shrinks to about 302 by 344, which stays inside a slot.
        return new Node("Backdrop")
        {
            new HitArea(720, 820) { ClipsChildren = true },
            sky,
            new Node("Bricks", 0, 340) { new Grid(BoardGrid.BRICK_WIDTH, 0), bricks },
            Kit.Text("Number", Numerals.Plain[picture], -300, -360, 100, Fonts.Huge),
        }.Scaled(BackdropScale);
    }

    /// <summary>The balls stand where the muzzles fire them, so that a gun drawn out of line shows.</summary>
    private static Node Airplane(AirplaneSpec spec)
    {
        var body = AirplaneTemplates.Body(spec);
        body["boost"].Active = body["airplane_shoot"].Active = true;
        var balls = spec.Muzzles.Select(muzzle => new Node("Muzzle", muzzle.X, -AirplaneTemplates.BodyY)
        {
            Kit.Icon("Ball", BallSkin.Picture(1, 1), 0, 24, 12),
        }.Rotated(muzzle.Angle));
        return new Node("Airplane") { body, balls }.Scaled(1.7f);
    }
}

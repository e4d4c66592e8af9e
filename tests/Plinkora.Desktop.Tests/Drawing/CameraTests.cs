/*
 * Draws small scenes with the real renderer and compares single pixels with the expected colours.
 * The constructor writes the pictures to a scratch folder that the world reads as its resources; a
 * test then adds a scene, captures it into a bitmap and hands AssertShows a list of spots in scene
 * units. The shared collection keeps these tests from running at the same time as others that
 * belong to it.
 */
using SkiaSharp;

namespace Plinkora.Desktop.Tests;

/// <summary>The real renderer, off screen, at two pixels to a unit.</summary>
[Collection(nameof(Camera))]
public sealed class CameraTests : IDisposable
{
    private const int TileCount = 80;

    private static readonly Vector2 ScreenSize = new(160, 160);
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    private readonly ScratchFolder art = new();
    private readonly World world;

    public CameraTests()
    {
        // Red, with a green upper left quarter whose edges only a raster at the real size can show sharply.
        File.WriteAllText(art["flag.svg"], """
            <svg xmlns="http://www.w3.org/2000/svg" width="40" height="40">
              <rect width="40" height="40" fill="#f00"/><rect width="20.5" height="20" fill="#0f0"/>
            </svg>
            """);
        // Breaks off inside a tag. The scene that uses it must still be drawn, with nothing in
        // this picture's place.
        File.WriteAllText(art["broken.svg"], """<svg width="40" height="40"><rect""");
        for (var i = 0; i < TileCount; i++)
        {
            // Ten tiles are 400 wide and seventy 250, all larger than the screen. No two share a
            // colour, so a mix-up shows: tile 10 is rgb(64, 25, 0).
            var side = i % 8 == 0 ? 400 : 250;
            File.WriteAllText(art[$"tile{i}.svg"], $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}">
                  <rect width="{side}" height="{side}" fill="rgb({i % 8 * 32}, {i / 8 * 25}, 0)"/>
                </svg>
                """);
        }
        world = new World(new WorldSetup { ScreenSize = ScreenSize, Resources = new ResourceFolder(art.Path) });
    }

    [Fact]
    public void PicturesAreSharpUprightBlendedAndClipped()
    {
        using var picture = Capture(new Node("Scene")
        {
            Sprite.Solid(160, 160, Blue),
            new Node("Plain", -50, 50) { new Sprite("flag") },
            new Node("Turned", 0, 50) { new Sprite("flag") }.Rotated(90),
            new Node("Glowing", 50, 50) { new Sprite("flag") { Blend = Blend.Additive } },
            new Node("Faded", -50, 0) { new Sprite("flag") }.Faded(0.5f),
            new Node("Broken") { new Sprite("broken") },
            new Node("Clipped", 50, 0) { new HitArea(20, 20) { ClipsChildren = true }, new Node("Inner") { new Sprite("flag") } },
            new Node("Letter", 0, -50) { new Label("[00ff00]I") { Style = new(48) { Outline = 4, OutlineColor = Red } } },
        });

        // The flag at -50 starts at -70, so its green ends at -49.5, between the pixels sampled at
        // -49.75 and -49.25; a picture enlarged from a smaller raster would blend there. A quarter
        // turn brings the green to the lower left, which makes positive angles counterclockwise.
        // Red added to blue gives magenta, and half-faded red over blue gives half of each. The
        // clipped flag reaches x = 70, but shows only up to 60.
        AssertShows(picture, [
            (-49.75f, 60, Green), (-49.25f, 60, Red), (-60, 40, Red), (-10, 40, Green), (-10, 60, Red),
            (60, 40, new(1, 0, 1)), (-40, -10, new(0.5f, 0, 0.5f)), (0, 0, Blue), (55, -5, Red), (65, -5, Blue),
            (0, -50, Green), (6, -50, Red), (12, -50, Blue),
        ]);
    }

    [Theory]
    [InlineData(160)]
    [InlineData(120)]
    public void ABlurMixesWhatLiesBehindItAndNothingInFront(float height)
    {
        // The order of the nodes matters: the glass blurs the two halves added before it, and the
        // green square comes after it and must keep its sharp edge.
        using var picture = Capture(new Node("Scene")
        {
            new Node("Left", -40) { Sprite.Solid(80, 160, Red) },
            new Node("Right", 40) { Sprite.Solid(80, 160, Blue) },
            new Node("Glass") { new Frosting(new Vector2(160, height)) },
            new Node("Front", 0, -40) { Sprite.Solid(20, 20, Green) },
        });

        // One deviation from an edge, a sixth of the colour comes from its other side.
        AssertShows(picture, [
            (0, 0, new(0.5f, 0, 0.5f)), (-12, 0, new(0.84f, 0, 0.16f)), (-70, 0, Red), (-9, -40, Green),
            (-0.25f, 70, height < 160 ? Red : new(0.5f, 0, 0.5f)),
        ]);
    }

    [Fact]
    public void PicturesComeBackRightAfterTheAtlasHasMadeRoom()
    {
        var tile = new Sprite(null);
        world.Root.Add(new Node("Scene") { tile, new Sprite("flag") });
        // One camera serves all the captures, because the test is about what it keeps from one to
        // the next.
        using var camera = new Camera(ScreenSize, pixelsPerUnit: 2);

        // The small tiles fill five pages, and there are more large ones than are kept.
        foreach (var i in Enumerable.Range(0, TileCount).Concat([0, 1]))
        {
            // Tiles 0 and 1, a large and a small one, come a second time at the end, after the
            // others have taken their room. The flag is in each picture and has to survive
            // throughout.
            tile.PictureName = $"tile{i}";
            using var picture = camera.Capture(world);
            AssertShows(picture, [(60, 60, Color.Bytes(i % 8 * 32, i / 8 * 25, 0)), (-10, 10, Green)]);
        }
    }

    public void Dispose() => art.Dispose();

    private static void AssertShows(SKBitmap picture, (float X, float Y, Color Color)[] expected) => Assert.All(expected, spot =>
    {
        // Scene units have their origin in the centre with y upwards, pixels in the upper left
        // corner with y downwards. At two pixels to a unit the centre is pixel (160, 160), which
        // equals ScreenSize, so the spot (55, -5) is pixel (270, 170).
        var pixel = picture.GetPixel((int)(ScreenSize.X + 2 * spot.X), (int)(ScreenSize.Y - 2 * spot.Y));
        Assert.True(Screenshot.Distance(Color.Bytes(pixel.Red, pixel.Green, pixel.Blue), spot.Color) < 0.06f, $"It is {pixel}.");
    });

    /// <summary>
    /// Adds the scene to the world for good, so a test calls it once. The caller disposes the
    /// bitmap.
    /// </summary>
    private SKBitmap Capture(Node scene)
    {
        world.Root.Add(scene);
        using var camera = new Camera(ScreenSize, pixelsPerUnit: 2);
        return camera.Capture(world);
    }

    private sealed class Frosting(Vector2 size) : Visual
    {
        protected override void Draw(ICanvas canvas, in Matrix3x2 transform, Color tint) =>
            canvas.Blur(Rect.Around(Vector2.Zero, size), radius: 12, tint);
    }
}

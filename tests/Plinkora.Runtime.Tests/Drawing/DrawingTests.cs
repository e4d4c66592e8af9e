/*
 * Tests how sprites, picture variants and particles are drawn, by acting as the canvas itself. The
 * constructor writes small picture files into a scratch folder and builds a world that reads its
 * resources there. World.Draw then calls back into the ICanvas methods below, which note each
 * picture or filled area in quads, in drawing order, and the tests compare that list. It is never
 * emptied, so a test draws once.
 */
namespace Plinkora.Runtime.Tests;

public sealed class DrawingTests : ICanvas, IDisposable
{
    private readonly ScratchFolder folder = new();
    private readonly List<(Rect Target, Color Color)> quads = [];
    private readonly HeadlessHost host;

    public DrawingTests()
    {
        Write("frame.svg", """<svg width="30" height="30" data-border="10"/>""");
        Write("gem.svg", """<svg width="10" height="10" fill="#111111" stroke="#222222"/>""");
        // The first line lists the colours to replace, and each named line gives the replacements
        // in the same order.
        Write("gem.variants", "- #111111 #222222\nswapped #222222 #111111\n");
        host = new HeadlessHost(new World(new WorldSetup { Resources = new ResourceFolder(folder.Path) }));
    }

    [Fact]
    public void AlphaIsInheritedAndLowerZIsDrawnLater()
    {
        Draw(new Node("parent")
        {
            new Node("front", z: -1) { Sprite.Solid(2, 2, Color.White) }.Faded(0.5f),
            new Node("back") { Sprite.Solid(4, 4, Color.White) },
            new Node("hidden", active: false) { Sprite.Solid(6, 6, Color.White) },
        }.Faded(0.5f));

        // The front node comes second although it was added first, because of its z of -1. Its
        // alpha is its own 0.5 times the parent's 0.5, and the inactive node is absent.
        Assert.Equal([(4, 0.5f), (2, 0.25f)], quads.Select(quad => (quad.Target.Size.X, quad.Color.A)));
    }

    [Fact]
    public void ASlicedSpriteKeepsItsCornersAndATiledOneCutsItsLastTile()
    {
        Draw(new Node("sprites") { new Sprite("frame", 100, 20), new Sprite("swapped", 25, 10) { Tile = new(10, 10) } });
        // The 100 wide frame splits into 10, 80 and 10. Its height of 20 is used up by the two
        // borders, so there is no middle row and six parts remain; then the 25 wide tiled sprite
        // gives 10, 10 and a cut 5.
        Assert.Equal([10, 80, 10, 10, 80, 10, 10, 10, 5], quads.Select(quad => quad.Target.Size.X));
    }

    /// <summary>
    /// Replacing one colour after the other would turn the new #222222 back into #111111 and leave
    /// fill and stroke alike.
    /// </summary>
    [Fact]
    public void AVariantSwapsAllItsColoursAtOnce() =>
        Assert.Contains("fill=\"#222222\" stroke=\"#111111\"", host.World.Resources.FindPicture("swapped")!.ReadSvg());

    /// <summary>
    /// A single burst of 8 is gone by 0.6 s, while a looping one still shows 8 after five seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 0.1f, 8)]
    [InlineData(false, 0.6f, 0)]
    [InlineData(true, 5.01f, 8)]
    public void ParticlesLiveForTheirLifetime(bool loops, float seconds, int expected)
    {
        host.World.Root.Add(new Node("burst") { new Particles(new ParticleStyle("swapped", 8) { Loops = loops }) });
        host.RunFor(seconds);
        host.World.Draw(this);
        Assert.Equal(expected, quads.Count);
    }

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Keeps the target before its transform, so the sizes in the tests are the sprites' own and
    /// not those on the screen.
    /// </summary>
    void ICanvas.DrawPicture(Picture picture, in Rect part, in Rect target, in Matrix3x2 transform, Color color, Blend blend) =>
        quads.Add((target, color));

    void ICanvas.Fill(in Rect target, in Matrix3x2 transform, Color color, Blend blend) => quads.Add((target, color));

    /// <summary>
    /// Text, blur and clipping are ignored, so they add nothing to the counted quads.
    /// </summary>
    void ICanvas.DrawText(Label label, in Matrix3x2 transform, Color tint) { }

    void ICanvas.Blur(in Rect area, float radius, Color tint) { }

    void ICanvas.SetClip(Rect? area) { }

    private void Draw(Node node)
    {
        host.World.Root.Add(node);
        host.World.Draw(this);
    }

    private void Write(string name, string text) => File.WriteAllText(folder[name], text);
}

/*
 * Drives the pointer, the wheel and the Back key through a world without a screen and checks who
 * reacts and in which frame. A test hangs nodes under the root, sends input through the host or
 * straight to Input, and lets frames run so that it is delivered. Buttons made by Key write their
 * names into the shared clicks list, so that list shows both who was clicked and in what order.
 * xUnit builds a new instance for each test, so neither the world nor the list carries over.
 */
namespace Plinkora.Runtime.Tests;

public sealed class InputTests
{
    private readonly HeadlessHost host = new(new World(new WorldSetup()));
    private readonly List<string> clicks = [];

    private Input Input => host.World.Input;

    [Fact]
    public void TheFrontmostEnabledAreaTakesTheClick()
    {
        // The keys overlap at one spot. The lower z lies in front, so near goes first; at equal z
        // the later sibling does, so second precedes first.
        var tree = host.World.Root.Add(new Node("tree") { Key("near", z: -1), Key("first"), Key("second") });

        foreach (var name in new[] { "near", "second", "first" })
        {
            host.Click(Vector2.Zero);
            tree.Get<Button>(name).Enabled = false;
        }

        Assert.Equal(["near", "second", "first"], clicks);
    }

    [Fact]
    public void ClicksQuickerThanAFrameAllArriveOneEdgeAFrame()
    {
        var edges = new List<long>();
        host.World.Root.Add(Key("key")).Get<Button>().Pressed = _ => edges.Add(host.World.Clock.Frame);
        // The three pairs queue up before a frame has run and come out as six edges in frames 1 to
        // 6. Pressed hears releases as well as presses.
        for (var i = 0; i < 3; i++)
        {
            Input.Press(Vector2.Zero);
            Input.Release(Vector2.Zero);
        }

        host.Step(10);

        Assert.Equal([1, 2, 3, 4, 5, 6], edges);
        Assert.Equal(3, clicks.Count);
    }

    [Fact]
    public void APressThatEndsElsewhereIsNoClick()
    {
        host.World.Root.Add(Key("key"));
        // The key reaches 50 to either side of its centre, so a release at 200 is off it.
        host.Drag(Vector2.Zero, new Vector2(200, 0));
        Assert.Empty(clicks);
    }

    [Fact]
    public void TheBackKeyActsOnceAndACoverHidesItFromEveryoneElse()
    {
        host.PressBack();
        Assert.Equal([true, false], new[] { Input.TakeBack(), Input.TakeBack() });

        // The cover's Back handler uses up the press, so BackPressed is already false for code
        // that asks later.
        host.World.Root.Add(new Node("cover") { new HitArea(1, 1) { Back = () => clicks.Add("back") } });
        host.PressBack();

        Assert.False(Input.BackPressed);
        Assert.Equal(["back"], clicks);
    }

    [Fact]
    public void ADraggedListCoastsWithoutClickingAndSpringsBackFromItsEnds()
    {
        var view = AddList();

        host.Drag(new Vector2(0, -30), new Vector2(0, 120));
        var released = view.Scroll;
        host.RunFor(4);
        Assert.InRange(view.Scroll, released + 100, view.MaxScroll);

        view.JumpTo(0);
        // Pulling down from the very start takes Scroll below zero, and the spring must bring it
        // back to exactly 0.
        host.Drag(Vector2.Zero, new Vector2(0, -150));
        Assert.True(view.Scroll < 0);
        host.RunFor(2);
        Assert.Equal(0, view.Scroll);
        Assert.Empty(clicks);
    }

    [Fact]
    public void ARowCanBeClickedOnlyOnceTheWheelHasBroughtItIntoView()
    {
        var view = AddList();
        // The row sits 600 down in a view 400 high, so this click must hit nothing. The pointer
        // then moves over the view, where the wheel can turn it.
        host.Click(view.Content["far"]);
        host.MoveTo(Vector2.Zero);
        Input.Wheel(-2);
        host.RunFor(1);
        host.Click(view.Content["far"]);

        Assert.Equal(["far"], clicks);
    }

    [Fact]
    public void ChoosingAToggleClearsTheOthersOfItsGroup()
    {
        Node Tab(string name, float x, bool chosen) => new(name, x)
        {
            new Toggle(80, 80, chosen) { Group = 1, Changed = value => clicks.Add($"{name} {value}") },
            new Node("on"),
        };
        var tabs = host.World.Root.Add(new Node("tabs") { Tab("a", 0, true), Tab("b", 100, false) });

        host.Click(tabs["b"]);
        // Clicking the toggle that is already chosen reports nothing, and the one that loses its
        // place reports before the winner.
        host.Click(tabs["b"]);

        Assert.Equal(["a False", "b True"], clicks);
        Assert.Equal((false, true), (tabs["a/on"].Active, tabs["b/on"].Active));
    }

    private ScrollView AddList() => host.World.Root.Add(new Node("list")
    {
        new ScrollView(400, 400) { ContentHeight = 2000 },
        new Node("content") { Key("near", y: -200), Key("far", y: -600) },
    }).Get<ScrollView>();

    private Node Key(string name, float y = 0, float z = 0) =>
        new(name, 0, y, z) { new Button(100, 100) { Clicked = () => clicks.Add(name) } };
}

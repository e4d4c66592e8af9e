/*
 * Pins down the order in which the node tree calls its components' hooks, and how places are
 * worked out through parents. Probes hung on named nodes write into one shared log, and a test
 * compares that log with the exact sequence it expects. Hooks that fire while the tree is being
 * built are logged too, so tests that look at a later moment clear the log first.
 */
namespace Plinkora.Runtime.Tests;

public sealed class NodeTests
{
    private readonly World world = new(new WorldSetup());
    private readonly List<string> log = [];

    [Fact]
    public void HooksRunInTheirOrder()
    {
        // Children come before their parent for created, on, first, frame, after and off; the
        // parent comes first for paused, quit and destroyed. The hidden node is created, told to
        // quit and destroyed, but gets no frame hooks.
        world.Root.Add(new Node("a") { new Probe(log), Probed("b"), Probed("hidden").Hidden() });
        world.Step();
        world.NotifyPause(true);
        world.Shutdown();

        Assert.Equal(
            [
                "b created", "hidden created", "a created", "b on", "a on",
                "b first", "a first", "b frame", "a frame", "b after", "a after", "a paused", "b paused",
                "a quit", "b quit", "hidden quit", "b off", "a off", "a destroyed", "hidden destroyed", "b destroyed",
            ],
            log);
    }

    [Fact]
    public void SwitchingDuringAFrameTakesEffectAtOnceButStartsWithTheFirstFrame()
    {
        var tree = world.Root.Add(new Node("tree") { Probed("a"), Probed("b"), Probed("c").Hidden() });
        world.Step();
        // The change is made in the middle of a frame: b loses its turn at once, while c is
        // switched on and gets first and after in this frame but no frame call.
        tree.Get<Probe>("a").EachFrame = () => (tree["b"].Active, tree["c"].Active) = (false, true);
        log.Clear();

        world.Step();

        Assert.Equal(["a frame", "b off", "c on", "c first", "a after", "c after"], log);
    }

    [Fact]
    public void NodesThatAHookTakesAwayAreStillSwitchedOff()
    {
        var store = world.Root.Add(new Node("store").Hidden());
        var tree = world.Root.Add(new Node("tree") { Probed("a"), Probed("hidden"), Probed("moved"), Probed("gone") });
        // The first child to go off disturbs its siblings while the tree is still switching them
        // off. Each must still log off exactly once, and the destruction comes after the last off.
        tree.Get<Probe>("a").WhenSwitchedOff = () =>
        {
            tree["hidden"].Active = false;
            store.Add(tree["moved"]);
            tree["gone"].Destroy();
        };
        log.Clear();

        tree.Active = false;
        world.Step();

        Assert.Equal(["a off", "hidden off", "moved off", "gone off", "gone destroyed"], log);
    }

    [Fact]
    public void ASceneLoadKeepsOnlyWhatAskedToSurvive()
    {
        world.Resources.Register("Scene/One", () => new Node("One") { Probed("keeper"), Probed("other") });
        world.Resources.Register("Scene/Two", () => new Node("Two"));
        world.Scenes.Load("One");
        world.Step();
        world.Publish(world.Root.Get<Probe>("One/other"));
        // Keeping a node lifts it out of its scene to the root, which is why it is found beside
        // Two. The published probe goes with its scene, so the lookup yields null.
        world.Root["One/keeper"].KeepAcrossScenes();

        world.Scenes.Load("Two");
        world.Step();

        Assert.Equal(["keeper", "Two"], world.Root.Children.Select(node => node.Name));
        Assert.DoesNotContain("keeper off", log);
        Assert.Null(world.Lookup<Probe>());
    }

    [Fact]
    public void OnePlaceHasTheSameBitsUnderAnyParent()
    {
        var board = new Node("board", 0, 69) { new Node("moving", -334, 319) { new Node("cell", 256, -504) } };
        var fixedCell = board.Add(new Node("fixed", -78, -263));
        var before = board["moving/cell"].WorldPosition;

        // The cell ends where fixed stands: -334 + 256 = -78 across, and 319 - 78 - 504 = -263 up.
        // The comparison is exact, without a tolerance.
        board["moving"].Y -= 78;

        Assert.NotEqual(before, board["moving/cell"].WorldPosition);
        Assert.Equal(fixedCell.WorldPosition, board["moving/cell"].WorldPosition);
    }

    [Fact]
    public void AdoptingKeepsThePlaceOnScreen()
    {
        var turned = new Node("turned", 100, 0).Rotated(90).Scaled(2);
        var child = new Node("child", 100, 50);

        // The child is (0, 50) away from the parent; turning that back by 90 degrees gives (50,
        // 0), and halving it for the scale gives (25, 0).
        turned.Adopt(child);

        Assert.Equal(new Vector2(25, 0), child.Position);
        Assert.Equal(new Vector2(100, 50), child.ScreenPosition);
    }

    private Node Probed(string name) => new(name) { new Probe(log) };
}

using Microsoft.Extensions.Logging;

namespace Plinkora.Runtime;

/// <summary>
/// One running program: its nodes, clock, input, resources and services. Worlds share no mutable state, so several
/// can run side by side, each on one thread.
/// </summary>
public sealed class World
{
    private readonly Dictionary<Type, object> published = [];

    public World(WorldSetup setup)
    {
        ScreenSize = setup.ScreenSize;
        Speaker = setup.Speaker;
        Calendar = setup.Calendar;
        Log = setup.Log;
        PlainStore = setup.PlainStore;
        ProtectedStore = setup.ProtectedStore;
        PlayRandom = new Random(setup.Seed);
        DecorRandom = new Random(~setup.Seed / 2);
        Resources = new ResourceStore(setup.Resources);
        Texts = new TextTable(Resources);
        Root = Node.CreateRoot(this);
        Scenes = new Scenes(this);
        Input = new Input(Root);
    }

    /// <summary>The parent of the scene and of every node that outlives it.</summary>
    public Node Root { get; }

    /// <summary>The logical screen in screen units. Its origin is the centre, and y points up.</summary>
    public Vector2 ScreenSize { get; }

    public Clock Clock { get; } = new();
    public Collisions Collisions { get; } = new();
    public Scenes Scenes { get; }
    public Input Input { get; }
    public ResourceStore Resources { get; }
    public TextTable Texts { get; }
    public ISpeaker Speaker { get; }
    public TimeProvider Calendar { get; }
    public ILogger Log { get; }
    public KeyValueStore PlainStore { get; }

    /// <summary>For what the player should neither read nor edit.</summary>
    public KeyValueStore ProtectedStore { get; }

    /// <summary>For draws that affect play. Looks use <see cref="DecorRandom"/>, so a new effect never changes a game.</summary>
    public Random PlayRandom { get; }

    public Random DecorRandom { get; }

    /// <summary>The program has asked its host to end it.</summary>
    public bool QuitRequested { get; private set; }

    internal FrameHooks Hooks { get; } = new();
    internal Sequencer Sequencer { get; } = new();

    /// <summary>Runs one frame.</summary>
    public void Step()
    {
        Clock.Tick();
        Scenes.LoadRequested();
        Hooks.RunFirstFrames();
        Input.Deliver();
        Hooks.RunFrame();
        Sequencer.Advance();
        Hooks.RunAfterFrame();
    }

    public void Draw(ICanvas canvas) => Painter.Paint(Root, canvas);

    /// <summary>Makes <paramref name="service"/> this world's one instance of <typeparamref name="T"/>.</summary>
    public void Publish<T>(T service) where T : class => published[typeof(T)] = service;

    /// <summary>The published instance, unless there is none or it was a component that has been destroyed.</summary>
    public T? Lookup<T>() where T : class =>
        published.GetValueOrDefault(typeof(T)) is T service and not Component { IsDestroyed: true } ? service : null;

    public T Require<T>() where T : class =>
        Lookup<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been published.");

    /// <summary>Tells the running components that the program went to the background or came back.</summary>
    public void NotifyPause(bool paused)
    {
        foreach (var component in Root.GetAll<Component>().ToList())
        {
            if (component.IsOn)
                component.NotifyPause(paused);
        }
    }

    public void RequestQuit() => QuitRequested = true;

    /// <summary>Ends the program: every component hears of the quit, then everything is destroyed.</summary>
    public void Shutdown()
    {
        foreach (var component in Root.GetAll<Component>(includeInactive: true).ToList())
            component.NotifyQuit();
        foreach (var node in Root.Children.ToList())
            node.Destroy();
    }
}

namespace Plinkora.Runtime;

/// <summary>
/// The pointer and the keys. The host queues what happens, and each frame takes at most one press, release or key, so
/// the quickest click still spans two frames and none is lost. Points are in screen units.
/// </summary>
public sealed class Input
{
    public const ConsoleKey BackKey = ConsoleKey.Escape;

    private readonly Queue<Happening> queue = new();
    private readonly Node root;

    internal Input(Node root)
    {
        this.root = root;
        Router = new PointerRouter(root);
    }

    private enum Kind { Move, Press, Release, Wheel, Key, Text }

    public Vector2 Pointer => Router.Pointer;
    public bool IsPointerDown => Router.IsDown;

    /// <summary>The key that went down in this frame, if any.</summary>
    public ConsoleKey Key { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string Typed { get; private set; } = "";

    /// <summary>The back key went down in this frame and nobody has taken it yet.</summary>
    public bool BackPressed => Key == BackKey;

    public bool HasBacklog => queue.Count > 0;

    internal PointerRouter Router { get; }

    /// <summary>Claims this frame's press of the back key, so that it acts only once. False when there is none left.</summary>
    public bool TakeBack()
    {
        if (!BackPressed)
            return false;
        Key = ConsoleKey.None;
        return true;
    }

    /// <summary>The hit area that a press at this point would go to.</summary>
    public HitArea? AreaAt(Vector2 point) => HitTest.At(root, point);

    public void Move(Vector2 point) => queue.Enqueue(new Happening(Kind.Move, point));

    public void Press(Vector2 point)
    {
        Move(point);
        queue.Enqueue(new Happening(Kind.Press));
    }

    public void Release(Vector2 point)
    {
        Move(point);
        queue.Enqueue(new Happening(Kind.Release));
    }

    /// <summary>Turns the wheel by some notches; away from the player is positive.</summary>
    public void Wheel(float notches) => queue.Enqueue(new Happening(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(ConsoleKey key) => queue.Enqueue(new Happening(Kind.Key, Key: key));

    public void Type(string text) => queue.Enqueue(new Happening(Kind.Text, Text: text));

    internal void Deliver()
    {
        Key = ConsoleKey.None;
        Typed = "";
        var start = Pointer;

        // A release waits until a frame has seen where the drag ended.
        while (queue.TryPeek(out var next) && !(next.Kind == Kind.Release && Pointer != start))
        {
            Apply(queue.Dequeue());
            if (next.Kind is not (Kind.Move or Kind.Wheel))
                break;
        }
        Router.UpdateHover();
    }

    private void Apply(Happening happening)
    {
        switch (happening.Kind)
        {
            case Kind.Move:
                Router.Move(happening.Vector);
                break;
            case Kind.Press:
                Router.Press();
                break;
            case Kind.Release:
                Router.Release();
                break;
            case Kind.Wheel:
                Router.Wheel(happening.Vector.Y);
                break;
            case Kind.Text:
                Typed = happening.Text;
                break;
            case Kind.Key when happening.Key == BackKey && HitTest.BackTaker(root) is { Back: { } back }:
                back();
                break;
            case Kind.Key:
                Key = happening.Key;
                break;
        }
    }

    private readonly record struct Happening(Kind Kind, Vector2 Vector = default, ConsoleKey Key = default, string Text = "");
}

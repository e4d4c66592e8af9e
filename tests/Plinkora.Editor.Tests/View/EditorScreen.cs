namespace Plinkora.Editor.Tests;

/// <summary>The editor's scene on the windowless host.</summary>
internal sealed class EditorScreen : HeadlessHost
{
    private readonly Node scene;

    public EditorScreen(NewMapTool editor) : base(new World(new WorldSetup { ScreenSize = EditorScene.ScreenSize }))
    {
        scene = World.Root.Add(EditorScene.Build(editor));
        Step();
    }

    public Node this[string name] => scene.Subtree().First(node => node.Name == name);

    public Node this[int line, int column] => this[new CellAddress(line, column).Name];

    public void Click(string name) => Click(this[name]);

    /// <summary>As a keyboard does it: the key, then its character.</summary>
    public void Type(ConsoleKey key, string text)
    {
        PressKey(key);
        World.Input.Type(text);
        Step();
    }
}

namespace Plinkora.Editor;

/// <summary>One button of the toolbar: what it shows, and the tool that it chooses or the command that it runs.</summary>
/// <param name="Title">Its name for the designer, which <paramref name="Hint"/> explains.</param>
public sealed record ToolbarButton(string Name, string Title, string Hint)
{
    public Tool Tool { get; init; } = Tool.None;
    public Action<NewMapTool>? Run { get; init; }

    /// <summary>What the tool label says afterwards, unless the command says otherwise.</summary>
    public string Label { get; init; } = "";

    public ConsoleKey Key { get; init; }
    public string Caption { get; init; } = "";
    public string? Icon { get; init; }

    /// <summary>The content that a palette button pictures, unless it has an icon.</summary>
    public Cell? Sample { get; init; }
}

/// <summary>Buttons that stand together under one heading.</summary>
public sealed record ToolbarGroup(string Heading, params ToolbarButton[] Buttons);

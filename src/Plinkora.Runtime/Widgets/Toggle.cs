namespace Plinkora.Runtime;

/// <summary>
/// A button with a state. A click flips it; in a group, a click chooses it and clears its siblings of that group.
/// Its children "on" and "off", where it has them, show the state.
/// </summary>
public sealed class Toggle(float width, float height, bool value = false) : Button(width, height)
{
    /// <summary>0 for a toggle on its own.</summary>
    public int Group { get; init; }

    /// <summary>Called whenever the state changes, also when it is set from code.</summary>
    public Action<bool>? Changed { get; set; }

    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value && Group != 0)
                ClearSiblings();
            ShowState();
            Changed?.Invoke(value);
        }
    } = value;

    protected override void OnCreated() => ShowState();

    protected override void OnClick()
    {
        if (!Locked)
            Value = Group != 0 || !Value;
        base.OnClick();
    }

    private void ClearSiblings()
    {
        foreach (var sibling in Node.Parent?.Children ?? [])
        {
            if (sibling != Node && sibling.TryGet<Toggle>() is { } toggle && toggle.Group == Group)
                toggle.Value = false;
        }
    }

    private void ShowState()
    {
        Node.Find("on")?.Active = Value;
        Node.Find("off")?.Active = !Value;
    }
}

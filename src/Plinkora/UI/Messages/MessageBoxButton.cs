using Plinkora.App;
using Plinkora.Data;

namespace Plinkora.UI;

/// <summary>One answer of the message box. It captions itself from the string table.</summary>
public sealed class MessageBoxButton : Component
{
    private MessageBox.ResultType result;
    private Label? label;

    public MessageBox.ResultType GetResult() => result;

    public void SetResult(MessageBox.ResultType value) => result = value;

    protected override void OnCreated() => label = Node.Find("Label")?.Get<Label>();

    protected override void OnSwitchedOn() => label?.Text = World.StringManager.GetString((StringIndex)result);
}

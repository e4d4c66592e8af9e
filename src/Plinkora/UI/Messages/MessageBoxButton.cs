using Plinkora.App;
using Plinkora.Data;

namespace Plinkora.UI;

/// <summary>One answer of the message box. It captions itself from the string table.</summary>
public sealed class MessageBoxButton(MessageBox.ResultType result) : Component
{
    public MessageBox.ResultType GetResult() => result;

    protected override void OnSwitchedOn() => Node.Get<Label>("Label").Text = World.StringManager.GetString((StringIndex)result);
}

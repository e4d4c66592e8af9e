using Plinkora.App;
using Plinkora.Data;

namespace Plinkora.UI;

/// <summary>The modal text dialog, and the codes by which every panel reports to its opener.</summary>
public sealed class MessageBox : Singleton<MessageBox>
{
    public enum ButtonType
    {
        None,
        Ok,
        OkCancel,
        YesNo,
        YesNoCancel,
    }

    /// <summary>1 to 4 are also the <see cref="StringIndex"/> of their button's caption.</summary>
    public enum ResultType
    {
        None,
        Ok,
        Cancel,
        Yes,
        No,
        ADOk,
        YesDouble,
        StageReStart,
        StageHome,
        ClearHome,
        ClearReplay,
        ClearNext,
        Count,
    }

    public static void Show(World world, StringIndex index, ButtonType buttonType, Action<ResultType>? callback) =>
        Show(world, world.StringManager.GetString(index), buttonType, callback);

    /// <summary>The callback gets <see cref="ResultType.None"/> at once when there is no scene to show the box in.</summary>
    public static void Show(World world, string text, ButtonType buttonType, Action<ResultType>? callback)
    {
        if (Instance(world).TakeBox() is { } box)
            box.Open(text, buttonType, callback);
        else
            callback?.Invoke(ResultType.None);
    }

    protected override void OnCreated() => World.ObjectPoolManager.CreatePool(PanelUtility.Folder, MessageBoxPanel.Template, 1);

    private MessageBoxPanel? TakeBox() => World.Scenes.Current is { } root
        ? World.ObjectPoolManager.GetObject(PanelUtility.Folder, MessageBoxPanel.Template, Vector2.Zero, false, root)
            ?.Get<MessageBoxPanel>()
        : null;
}

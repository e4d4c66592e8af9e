/*
 * Shows up to nine games from the account's list, or a placeholder while no cell is filled. Build
 * lays out hidden cells; the first Open fills them through FillGrid, and each Open then plays the
 * one-shot tweens forward. Closing normally just ends the panel, but in the scene that holds
 * nothing else it loads the entry scene.
 */
using Plinkora.App;
using Plinkora.Services;
using static Plinkora.App.SoundManager;

namespace Plinkora.UI;

/// <summary>A grid of the maker's other games, from the account's list. It closes at once.</summary>
public sealed class MoreGamesPanel : Panel
{
    public const string Template = "Panel_moregame";

    /// <summary>A scene of this name shows nothing but this panel.</summary>
    private const string OwnScene = "MoreGames";

    private const int Columns = 3;
    private const int CellCount = 9;
    private const float Width = 600;
    private const float Height = 776;

    /// <summary>
    /// Set by the first Open, so later ones keep the cells as they were filled then.
    /// </summary>
    private bool iscreate;

    public static Node Build()
    {
        var panel = new MoreGamesPanel();
        return new Node(Template)
        {
            panel,
            Kit.Backdrop(),
            Kit.Window("more_title", Width, Height).With(
                Kit.Well("Well", 0, 48, 520, 520),
                new Node("Empty", 0, 48)
                {
                    Kit.Rays("Rays", 0, 72, 400, Palette.Accent),
                    Kit.Icon("Icon", "icon", 0, 72, 208).With(Kit.Pulse()),
                    Kit.Paragraph("Label", "more_empty", 0, -160, 400, 112, Fonts.Body, Palette.Quiet),
                },
                new Node("games", 0, 216) { Enumerable.Range(0, CellCount).Select(Cell) },
                Controls.Button("Button_more", "more_store", -136, -296, 248, panel.GotoStore),
                Controls.Button("Button_start", "more_play", 136, -296, 248, panel.CloseExit, Tone.Gold),
                Controls.CloseButton("Button_x", Width, Height, panel.CloseExit)),
        };
    }

    public override bool Open()
    {
        base.Open();
        if (!iscreate)
            FillGrid();
        iscreate = true;

        // They ease the panel in, but hold up no close.
        foreach (var tween in Node.GetAll<Tween>().Where(tween => tween.Style == TweenStyle.Once))
            tween.PlayForward();
        return true;
    }

    public void CloseExit()
    {
        Close();
        Play(EffectType.sound_btn_nomal);
    }

    /// <summary>
    /// The account's own store address counts only once its list is marked as loaded; until then
    /// the platform's setting is used.
    /// </summary>
    public void GotoStore() => Links.Open(
        World, World.Account.ismoregameload ? World.Account.aos_companyurl : World.Platform.Settings.MakerGamesAddress);

    /// <summary>The panel gathers no tweens to play back.</summary>
    protected override void OnCreated() { }

    protected override void OnClosed()
    {
        // In its own scene nothing lies behind the panel, so closing must lead somewhere. A
        // destroyed panel must not start another scene load.
        if (!IsDestroyed && World.Scenes.CurrentName == OwnScene)
            World.Scenes.Load(SceneNames.EntryPoint);
    }

    private void FillGrid()
    {
        var account = World.Account;
        // Keys are compared as text, so "10" sorts before "2".
        var entries = account.moregamesdata.OrderBy(entry => entry.sortindex, StringComparer.Ordinal).Take(account.createcount);
        // Zip stops at the shorter side, so entries beyond the nine cells are dropped. The index
        // is the place in the sorted list, and pictures are looked up by it.
        foreach (var (index, (entry, cell)) in entries.Zip(Node["Group_Content/games"]).Index())
        {
            // A game without a picture leaves its cell hidden, as a gap; later games do not move
            // up.
            if (!account.loadmoregameimg.TryGetValue(index, out var picture))
                continue;
            cell.Active = true;
            cell.Get<Sprite>("game").PictureName = picture;
            cell.Get<Button>().Clicked = () => Links.Open(World, entry.linkaos);
            Node["Group_Content/Empty"].Active = false;
        }
    }

    /// <summary>
    /// Three columns centred on x = 0, rows going down: index 5 is column 2 of row 1, at (168,
    /// -168). Names count from 1.
    /// </summary>
    private static Node Cell(int index) =>
        new($"icon_{Numerals.Plain[index + 1]}", (index % Columns - 1) * 168, -(index / Columns) * 168, active: false)
        {
            new Sprite("ui_card", 152, 152),
            new Button(152, 152),
            new Node("game", 0, 2) { new Sprite(null, 128, 128) },
        };
}

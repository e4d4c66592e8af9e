/*
 * Builds the lobby's node tree and ties its buttons to a TitlePanel. The background and the
 * settings panel are made first because TitlePanel's constructor needs them, but they are added
 * first and last, so that one lies behind the lobby and the other over it. The header, the footer
 * and the list come in with short tweens while a dark cover fades. TitlePanel finds several of
 * these nodes by name, so renaming one means changing its path there too.
 */
using Plinkora.App;

namespace Plinkora.UI;

/// <summary>The lobby's layout: the stage list, between a header of logo and rewards and a footer of modes and links.</summary>
internal static class TitleScene
{
    /// <summary>
    /// Together these give StageList a height of 756, centred at -46.
    /// </summary>
    private const float ListTop = 332;
    private const float ListBottom = -424;
    private const float SlideTime = 0.3f;
    /// <summary>
    /// Five steps of 144 make 720, the width that the stage list and the header's light also have.
    /// </summary>
    private const float NavigationStep = 144;

    /// <summary>
    /// The second track switches the cover off when its value reaches 1 at 0.7 seconds. Fading
    /// alone would leave an unseen cover whose hit area still takes presses.
    /// </summary>
    private static readonly Clip Reveal = new("reveal",
        Track.Alpha("Cover", (0, 1), (0.7f, 0, Ease.Out)),
        new Track("Cover", static (cover, over) => cover.Active = over < 1, (0, 0), (0.7f, 1)));

    public static Node Build()
    {
        var backdrop = StreamBG.Build();
        var settings = GameSettingPanel.Build();
        // The same lobby object goes into the tree below and lends its methods to the buttons, so
        // they all act on one panel.
        var lobby = new TitlePanel(backdrop.Get<StreamBG>(), settings.Get<GameSettingPanel>());
        return new Node(SceneNames.Title)
        {
            backdrop,
            new Node("Panel_Title")
            {
                lobby,
                StageList.Build((ListTop + ListBottom) / 2, ListTop - ListBottom, lobby.OnMoveStage)
                    .With(new AlphaTween(0, 1) { Duration = SlideTime, RealTime = true }),
                Header(lobby),
                Footer(lobby),
                new Node("m_screen")
                {
                    new ClipPlayer(Reveal) { AutoPlay = true },
                    new Node("Cover") { Sprite.Solid(GrabPass.Reach, GrabPass.Reach, Palette.Well), Blocker() },
                },
                new Node("Blocker", active: false) { Blocker() },
            },
            settings,
        };
    }

    /// <summary>
    /// The light's area clips its children, because rays 640 across would otherwise reach far
    /// beyond its 320 of height and over the list. TitlePanel reads Carats, Stars and the
    /// attendance alarm by these names.
    /// </summary>
    private static Node Header(TitlePanel lobby) => new("Header")
    {
        Slide(from: 360),
        new Node("Sky", 0, 468) { new Sprite("lobby_header") },
        new Node("Light", 0, 480)
        {
            new HitArea(720, 320) { ClipsChildren = true },
            Kit.Rays("Rays", 0, -32, 640, Palette.Accent),
        },
        Logo.Build(0, 440, 0.7f),
        Controls.IconButton("Button_Exit", "icon_quit", -312, 592, lobby.OnClickExitGame, size: 72),
        Controls.CaratCounter(-112, 592, lobby.OnClickStore, "Carats"),
        Kit.Counter("Stars", "star_full", 160, 592, 184),
        Controls.IconButton("Button_Setting", "icon_settings", 312, 592, lobby.OnClickSettingPanel, size: 72),
        RewardTile.Build("Button_Attendance", "reward_calendar", -284, lobby.OnClickAttendance)
            .With(RewardTile.Caption("Label", "lobby_attendance", Color.White), Kit.Badge("alarm", 44, 52).Hidden()),
        TimedBonus.Build(284),
    };

    /// <summary>
    /// The deck comes first and so lies under the buttons. The video button shares the height -478
    /// with the two modes and stands between them.
    /// </summary>
    private static Node Footer(TitlePanel lobby) => new("Footer")
    {
        Slide(from: -240),
        new Node("Deck", 0, -524) { new Sprite("lobby_footer") },
        Mode("Button_Classic", "lobby_classic", "mode_classic", -224, lobby.OnClickClassicMode),
        VideoReward.Build(-478),
        Mode("Button_100Ball", "lobby_hundred", "mode_hundred", 224, lobby.OnClick100ballMode),
        Navigation("Button_Shop", "lobby_shop", "icon_shop", -2, Palette.Carat, lobby.OnClickStore),
        Navigation("Button_Achievement", "lobby_achievements", "icon_trophy", -1, Palette.Gold, lobby.LinkAchieveMent),
        Navigation("Button_Leaderboard", "lobby_leaderboards", "icon_leaderboard", 0, Palette.Success, lobby.LinkLeaderBoard),
        Navigation("Button_Share", "lobby_share", "icon_share", 1, Color.Hex(0xFF9FAE), lobby.OnShareBtn),
        Navigation("Button_MoreGames", "lobby_more", "icon_games", 2, Color.Hex(0xC3A6FD), lobby.OpenMoreGames),
    };

    /// <summary>
    /// At 256 wide and 224 from the centre, a mode's inner edge is at 96, which leaves 8 beside the
    /// video button's edge at 88.
    /// </summary>
    private static Node Mode(string name, string key, string picture, float x, Action clicked) =>
        Controls.Blank(name, x, -478, 256, 88, clicked).With(
            Kit.Icon("Icon", picture, -80, Controls.FaceY, 60),
            Kit.Caption("Label", key, 34, Controls.FaceY, 152, Tone.Blue.Font(28)));

    /// <summary>
    /// Places -2 to 2 put the centres at -288 to 288. Each button is as wide as the step, so
    /// neighbours touch without a gap or an overlap.
    /// </summary>
    private static Node Navigation(string name, string key, string icon, int place, Color color, Action clicked) =>
        new(name, place * NavigationStep, -582)
        {
            new Button(NavigationStep, 112) { Clicked = clicked },
            Kit.Icon("Icon", icon, 0, 16, 56, color),
            Kit.Caption("Label", key, 0, -32, NavigationStep - 8, new TextStyle(22), Palette.Quiet),
        };

    /// <summary>
    /// Ends at zero, the group's own place, so a positive start comes down from above and a
    /// negative one up from below.
    /// </summary>
    private static PositionTween Slide(float from) =>
        new(new Vector2(0, from), Vector2.Zero) { Duration = SlideTime, Ease = Ease.Out, RealTime = true };

    /// <summary>
    /// A hit area with no action of its own, which keeps presses from the controls beneath it while
    /// its node is active.
    /// </summary>
    private static HitArea Blocker() => new(GrabPass.Reach, GrabPass.Reach);
}

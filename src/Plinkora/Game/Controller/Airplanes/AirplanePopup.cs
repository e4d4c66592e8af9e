/*
 * Lets the player pick an airplane, shows its guns and balls in a detail panel, and leaves the
 * swap itself to AirplaneChange. Opening selects the first tile, and a tile click stores the
 * number that the use button later acts on. The paid path only checks the price here, as
 * AirplaneChange takes the ticket or carats. The video path is polled: OnFrame notices that the
 * video has ended and then starts the random change.
 */
using Plinkora.App;
using Plinkora.Services;
using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>Offers the five other airplanes for a ticket or carats, and a random one for a video.</summary>
public sealed class AirplanePopup(AirplaneChange change, GameScreen screen, GamePanels panels) : OfferPopup(panels)
{
    private const float Height = 960;

    /// <summary>
    /// Tile numbers count from 1, so tile 3 is Offers[2], which is AirplaneSpec.All[3].
    /// </summary>
    private static readonly AirplaneSpec[] Offers = [.. AirplaneSpec.All.Skip(1)];

    private static readonly ParticleStyle Shots = new("ball_1", 4) { Loops = true, Lifetime = 0.5f, Speed = 130, Size = 11 };

    private static readonly Clip Arrive = new(
        "arrive", Track.Alpha("", (0, 0), (0.12f, 1)), Track.Y("", (0, -48), (0.3f, 0, Ease.OutBack)));

    private readonly VideoWatch video = new(RewardSpot.Game);
    private int useairplanenum = 1;

    private Node VideoButton => Content["btn_close"];

    /// <summary>
    /// The node names are lookup paths for the code below, so a rename must be made in both places.
    /// Despite its name, btn_close plays the video; closing is the handler passed in the first line
    /// of arguments.
    /// </summary>
    public Node Build() => Build(
        "panel_combatplane_popup", "planes_title", Height, OnClickCloseChangeAirplane,
        BuildRow("plane", -88, Offers.Select(airplane => airplane.TicketPicture), OnClickAirplane),
        Kit.Well("Detail", 0, 168, TilesWidth, 296).With(
            Kit.Rays("Rays", -160, -8, 280, Palette.Accent),
            new Node("img", -160, -44) { Offers.Select(Exhibit) }.Scaled(1.5f),
            Kit.Paragraph("Label_name", null, 140, 80, 288, 96, Fonts.Heading, Palette.Gold),
            Figure("Guns", "planes_guns", -16),
            Figure("Balls", "planes_balls", -88)),
        Controls.Button("Button_Use", "planes_use", 0, -256, 480, OnClickUseChangeAirplane, Tone.Gold, "icon_airplane", 104),
        Controls.Button("btn_close", "planes_random", 0, -380, 480, OnClickAirplaneVideo, Tone.Green, "icon_video")
            .With(Controls.Cover(480, 96)));

    public void OnClickOpenChangeAirplane()
    {
        if (!Open())
            return;
        OnClickAirplane(1);
        screen.Hints.HideAirplaneHint();
        screen.Badge.FadeOut();
        screen.Bar.Collapse();
    }

    /// <summary>
    /// A ticket goes before carats, in the same order as AirplaneChange.Pay spends them. Without a
    /// ticket held is null, which leaves the price.
    /// </summary>
    protected override void Refresh(OfferTile tile)
    {
        var airplane = Offers[tile.Number - 1];
        var tickets = World.Account.MissileCount[airplane.Kind];
        var held = tickets >= 1 ? Numerals.Plain[tickets] : null;
        tile.ShowCost(change.IsFree ? World.Texts["planes_free"] : held, airplane.Price);
    }

    protected override void OnFrame()
    {
        VideoButton.SetAvailable(World.AdMgr.CheckRewardAD());
        if (video.HasEnded(World))
            OnRandomAirplaneAdResult();
    }

    /// <summary>An airplane that shows how its guns fire, a fan drawn wider than it is so that its streams part.</summary>
    private static Node Exhibit(AirplaneSpec airplane) => new(airplane.Model, active: false)
    {
        new ClipPlayer(Arrive) { AutoPlay = true },
        airplane.Muzzles.Select(muzzle =>
            new Node("Shots", muzzle.X - muzzle.Angle * 2.5f, 52) { new Particles(Shots with { Angle = muzzle.Angle * 2 }) }),
        AirplaneTemplates.Body(airplane),
    };

    private static Node Figure(string name, string key, float y) => Kit.Card(name, 140, y, 288, 64).With(
        Kit.Caption("Label", key, -124, 0, 160, Fonts.Body, Palette.Quiet, TextAlign.Left),
        Kit.Text("Value", "", 124, 0, 84, Fonts.Heading, align: TextAlign.Right));

    private void OnClickAirplane(int number)
    {
        Select(useairplanenum = number);
        var (airplane, detail) = (Offers[number - 1], Content["Detail"]);
        var m_airplanegroup_detail = detail.Get<Label>("Label_name");
        m_airplanegroup_detail.Text = airplane.Label;
        // Each exhibit node is named after its airplane's Model, so this shows the chosen one and
        // hides the others.
        foreach (var m_airplanegroup_img in detail["img"])
            m_airplanegroup_img.Active = m_airplanegroup_img.Name == airplane.Model;
        detail.Get<Label>("Guns/Value").Text = Numerals.Plain[airplane.Muzzles.Length];
        detail.Get<Label>("Balls/Value").Text = "x" + Amounts.Factor(airplane.SupplyFactor);
    }

    /// <summary>
    /// Undoes what opening did to the badge and the bar. The two paths that start a change skip
    /// this, because AirplaneChange brings both back itself.
    /// </summary>
    private void OnClickCloseChangeAirplane()
    {
        if (!Close())
            return;
        screen.Badge.FadeIn();
        screen.Bar.Restore();
        PlayClick();
    }

    private void OnClickUseChangeAirplane()
    {
        var airplane = Offers[useairplanenum - 1];
        World.AnalyticsMgr.AnalyticsLog($"fighter_0{Numerals.Plain[airplane.Kind]}");
        PlayClick();
        // Nothing is spent yet: payment follows during the change, once the old airplane has flown
        // off.
        if (!change.CanPay(airplane))
        {
            OpenShop();
            return;
        }

        Close();
        change.StartPaid(airplane);
    }

    private void OnClickAirplaneVideo()
    {
        PlayClick();
        World.AnalyticsMgr.AnalyticsLog("fighter_random_click");
        video.Show(World);
    }

    /// <summary>A video that was closed early leaves the popup as it is.</summary>
    private void OnRandomAirplaneAdResult()
    {
        if (!World.Account.m_videoview_game)
            return;
        // One reward gives one change. Left set, the flag could let a later video that was closed
        // early pass the check above.
        World.Account.m_videoview_game = false;
        if (Close())
            change.StartRandom();
    }
}

using Plinkora.App;
using Plinkora.Services;
using Plinkora.UI;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>Offers the five other airplanes for a ticket or carats, and a random one for a video.</summary>
public sealed class AirplanePopup(Game game) : OfferPopup(game)
{
    private const float Height = 960;

    private static readonly AirplaneSpec[] Offers = [.. AirplaneSpec.All.Skip(1)];

    private static readonly ParticleStyle Shots = new("ball_1", 4) { Loops = true, Lifetime = 0.5f, Speed = 130, Size = 13 };

    private static readonly Clip Arrive = new(
        "arrive", Track.Alpha("", (0, 0), (0.12f, 1)), Track.Y("", (0, -48), (0.3f, 0, Ease.OutBack)));

    private readonly VideoWatch video = new(RewardSpot.Game);

    public static Node Build(Game game)
    {
        var popup = new AirplanePopup(game);
        return popup.Build("panel_combatplane_popup", "planes_title", Height, tilesY: -88, Offers.Select(spec => spec.TicketPicture),
            Kit.Well("Detail", 0, 168, TilesWidth, 296).With(
                Kit.Rays("Rays", -160, -8, 280, Palette.Accent),
                new Node("Hangar", -160, -44) { Offers.Select(Exhibit) }.Scaled(1.5f),
                Kit.Paragraph("Label", null, 140, 80, 288, 96, Fonts.Heading, Palette.Gold),
                Figure("Guns", "planes_guns", -16),
                Figure("Balls", "planes_balls", -88)),
            Controls.Button("Button_Use", "planes_use", 0, -256, 480, popup.OnClickUseChangeAirplane, Tone.Gold, "icon_airplane", 104),
            Controls.Button("Button_Video", "planes_random", 0, -380, 480, popup.OnClickAirplaneVideo, Tone.Green, "icon_video")
                .With(Controls.Cover(480, 96)));
    }

    public void OnClickOpenChangeAirplane()
    {
        if (!Game.CanAim || !Open())
            return;
        Select(0);
        Game.Hints.HideAirplaneHint();
        Game.Badge.FadeOut();
        ButtonBar.Squash(Game.Bar.btngroup1);
    }

    protected override void Refresh(int entry, OfferTile tile)
    {
        var tickets = World.Account.MissileCount[Offers[entry].Kind];
        var held = Game.AirplaneChange.IsFree ? World.Texts["planes_free"] : tickets >= 1 ? Numerals.Plain[tickets] : null;
        tile.ShowCost(held, Offers[entry].Price);
    }

    protected override void ShowDetail(int entry, Node detail)
    {
        var airplane = Offers[entry];
        foreach (var exhibit in detail["Hangar"])
            exhibit.Active = exhibit.Name == airplane.Model;
        detail.Get<Label>("Label").Text = airplane.Label;
        detail.Get<Label>("Guns/Value").Text = Numerals.Plain[airplane.Muzzles.Length];
        detail.Get<Label>("Balls/Value").Text = "x" + Amounts.Factor(airplane.SupplyFactor);
    }

    protected override void OnCancelled()
    {
        Game.Badge.FadeIn();
        ButtonBar.Grow(Game.Bar.btngroup1);
    }

    protected override void OnFrame()
    {
        Content["Button_Video"].SetAvailable(World.AdMgr.CheckRewardAD());
        if (!video.HasEnded(World) || !World.Account.m_videoview_game)
            return;
        World.Account.m_videoview_game = false;
        if (Close())
            Game.AirplaneChange.StartRandom();
    }

    /// <summary>An airplane that shows how its guns fire.</summary>
    private static Node Exhibit(AirplaneSpec airplane) => new(airplane.Model, active: false)
    {
        new ClipPlayer(Arrive) { AutoPlay = true },
        airplane.Muzzles.Select(muzzle =>
            new Node("Shots", muzzle.X, 52) { new Particles(Shots with { Angle = muzzle.Angle * 2 }) }),
        AirplaneTemplates.Body(airplane),
    };

    private static Node Figure(string name, string key, float y) => Kit.Card(name, 140, y, 288, 64).With(
        Kit.Caption("Label", key, -124, 0, 160, Fonts.Body, Palette.Quiet, TextAlign.Left),
        Kit.Text("Value", "", 124, 0, 84, Fonts.Heading, align: TextAlign.Right));

    private void OnClickUseChangeAirplane()
    {
        if (isOpened && Game.AirplaneChange.StartPaid(Offers[Selected]))
            Close();
    }

    private void OnClickAirplaneVideo()
    {
        if (!isOpened)
            return;
        Play(EffectType.sound_btn_nomal);
        World.AnalyticsMgr.AnalyticsLog("fighter_random_click");
        video.Show(World);
    }
}

/*
 * Describes the press-start scene as a node tree and two clips that animate it by node name. Build
 * creates the nodes, with the airplanes and title hidden; EntryPoint plays Intro, which shows each
 * one at its time, and later Exit, which sends the leader off and closes the cover. Names and
 * paths in the tracks must therefore match those in the tree.
 */
using Plinkora.App;
using Plinkora.Gameplay;
using static Plinkora.App.SoundManager;

namespace Plinkora.UI;

/// <summary>The press-start scene's show: the squadron flies past, the logo lands, and the first airplane waits to go.</summary>
internal static class EntryScene
{
    private const float Below = -760;
    private const float Above = 960;
    /// <summary>
    /// Intro ends the leader here and Exit starts from here; sharing the value avoids a jump
    /// between the clips.
    /// </summary>
    private const float WaitingY = 24;

    /// <summary>The airplanes that fly past, each with its lane and the time at which it sets off.</summary>
    private static readonly (int Kind, float X, float Time)[] Squadron =
        [(6, 0, 0.05f), (2, -140, 0.22f), (3, 140, 0.36f), (4, -270, 0.52f), (5, 270, 0.66f)];

    /// <summary>
    /// Must stay below Squadron, since static fields initialise in textual order and this one reads
    /// it. Each airplane takes 0.9 seconds to cross: kind 2 appears at 0.22 and reaches the top at
    /// 1.12, just after the leader sets off at 1.1.
    /// </summary>
    private static readonly Clip Intro = new(EntryPoint.IntroClip,
    [
        Track.Alpha("Cover", (0, 1), (0.4f, 0)),
        .. Squadron.Select(plane => Track.ShowAt(NameOf(plane.Kind), plane.Time)),
        .. Squadron.Select(plane => Track.Y(NameOf(plane.Kind), (plane.Time, Below), (plane.Time + 0.9f, Above))),
        Track.ShowAt("Leader", 1.1f),
        Track.Y("Leader", (1.1f, Below), (2.3f, WaitingY, Ease.Out)),
        Track.ShowAt("Title", 1.5f),
        Track.Scale("Title", (1.5f, 0.2f), (2, 1, Ease.OutBack)),
        Track.Alpha("Title", (1.5f, 0), (1.7f, 1)),
    ]);

    /// <summary>
    /// The leader dips from 24 to -32 before it climbs to 960. The cover is opaque at 1 second,
    /// which is when EntryPoint loads the next scene, so a longer clip needs a longer wait there.
    /// The boost path relies on the "Sway" node that Flight.Swaying adds.
    /// </summary>
    private static readonly Clip Exit = new(EntryPoint.ExitClip,
        Track.Y("Leader", (0, WaitingY), (0.25f, WaitingY - 56, Ease.Out), (0.8f, Above, Ease.In)),
        Track.ShowAt("Leader/Sway/airplane_1/body/boost", 0.2f),
        Track.Alpha("Cover", (0.6f, 0), (1, 1)));

    public static Node Build()
    {
        // Built ahead of the tree because EntryPoint takes their components in its constructor.
        var backdrop = StreamBG.Build();
        var leader = AirplaneTemplates.Build(AirplaneSpec.Of(1));
        var entry = new EntryPoint(backdrop.Get<StreamBG>(), leader.Get<AirPlane>());
        return new Node(SceneNames.EntryPoint)
        {
            entry,
            new ClipPlayer(Intro, Exit),
            backdrop,
            Flight.Wind(720, 1280),
            new Node("Title", 0, 320, active: false)
            {
                Kit.Rays("Rays", 0, 0, 900, Palette.Accent),
                Logo.Build(0, 0, 1.1f),
                Cue(EffectType.sound_star),
            },
            Squadron.Select(plane => Flyer(NameOf(plane.Kind), plane.X, AtFullPower(plane.Kind), 1.4f)),
            Flyer("Leader", 0, Flight.Swaying(leader), 2.2f),
            Controls.Button("Button_Start", "entry_start", 0, -432, 360, entry.StartBtn, Tone.Gold, height: 120)
                .With(Kit.Pulse(), new AlphaTween(0, 1)),
            new Node("Cover") { Sprite.Solid(GrabPass.Reach, GrabPass.Reach, Palette.Well) },
        };
    }

    /// <summary>
    /// Used for both the tracks and the nodes, so that the two cannot drift apart.
    /// </summary>
    private static string NameOf(int kind) => $"Flyer{Numerals.Plain[kind]}";

    private static Node AtFullPower(int kind)
    {
        var body = AirplaneTemplates.Body(AirplaneSpec.Of(kind));
        body["boost"].Active = true;
        return body;
    }

    /// <summary>
    /// Starts hidden below the screen, where its track in the intro picks it up.
    /// </summary>
    private static Node Flyer(string name, float x, Node airplane, float scale) =>
        new Node(name, x, Below, active: false) { airplane, Cue(EffectType.sound_plane_change_1) }.Scaled(scale);

    /// <summary>
    /// The source sits under the hidden node, so EntryPoint can set its volume before the intro
    /// lets it sound.
    /// </summary>
    private static Node Cue(EffectType sound) => new("Sound") { new AudioSource(), new SoundCue(sound) };

    /// <summary>Plays a sound on its node's own source as soon as the intro shows the node.</summary>
    private sealed class SoundCue(EffectType sound) : Component
    {
        protected override void OnFirstFrame()
        {
            var source = Node.Get<AudioSource>();
            source.Clip = World.Resources.FindSound($"Audio/{sound}");
            source.Play();
        }
    }
}

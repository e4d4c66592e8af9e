using Plinkora.App;
using static Plinkora.App.SoundManager;

namespace Plinkora.Gameplay;

/// <summary>The pooled model of one airplane kind: it flashes and shakes while it fires, and burns when sped up.</summary>
public sealed class AirPlane(AirplaneSpec spec) : Component
{
    private const float ShotInterval = 0.12f;

    // The shake, and the muzzle flashes.
    private PositionTween _tweenpos = null!;
    private Node fireani = null!;

    private Node boost = null!;
    private Sequence? firesound;

    /// <summary>Puts the model at rest.</summary>
    public void Initialize_boost1() => Initialize_boost2(calltype_: false);

    /// <summary>Lights the exhaust (<paramref name="calltype_"/>), or puts the model at rest.</summary>
    public void Initialize_boost2(bool calltype_)
    {
        boost.Active = calltype_;
        if (!calltype_)
            Stop_fireani();
    }

    public void Initialize_fireani()
    {
        fireani.Active = _tweenpos.Enabled = true;
        firesound?.Stop();
        firesound = Repeat(0, ShotInterval, () => World.SoundManager.PlayEffect(EffectType.sound_airplane_shoot));
    }

    public void Stop_fireani()
    {
        fireani.Active = _tweenpos.Enabled = false;
        firesound?.Stop();
        Node.Y = spec.plane_y;
    }

    /// <summary>Climbs away under another parent, and goes back to its pool when it has faded.</summary>
    public void FlyOff(Node parent)
    {
        var player = Node.Get<ClipPlayer>();
        parent.Adopt(Node);
        Initialize_boost2(calltype_: true);
        player.Play(AirplaneTemplates.ExitClip);
        World.SoundManager.PlayEffect(EffectType.sound_plane_change_1);
        After(player.Playing!.Length, Destroy);
    }

    public void Destroy()
    {
        World.ObjectPoolManager.ReleaseObject(Node);
        Node.Alpha = 1;
    }

    protected override void OnCreated()
    {
        _tweenpos = Node.Get<PositionTween>();
        fireani = Node["body/airplane_shoot"];
        boost = Node["body/boost"];
    }
}

using Plinkora.App;

namespace Plinkora.Gameplay;

/// <summary>Plays a sound some seconds of game time after its node is switched on.</summary>
public sealed class SoundCue(SoundManager.EffectType sound, float delay = 0) : Component
{
    protected override void OnSwitchedOn() => After(delay, () => World.SoundManager.PlayEffect(sound));
}

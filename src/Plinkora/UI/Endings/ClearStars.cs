using Plinkora.App;
using Plinkora.Gameplay;

namespace Plinkora.UI;

/// <summary>The three stars of a cleared stage, which land one by one in a burst.</summary>
internal sealed class ClearStars : Component
{
    private readonly List<Lease<VisualEffect>> visualEffect = [];

    /// <param name="getclearstar">The stars won. The first one always shows.</param>
    /// <param name="landed">Called as each star lights up.</param>
    public IEnumerable<Wait> Award(int getclearstar, Action landed)
    {
        for (var number = 1; number <= Math.Clamp(getclearstar, 1, StageButton.MaxStars); number++)
        {
            if (number > 1)
                yield return Wait.RealSeconds(0.1f);
            var star_pos = Star(number).WorldPosition;
            var panel = Node.FindAbove<Panel>()!.Node;
            var burst = World.GameUnitFactory.CreateVisualEffect(StarBurst.Template, star_pos, pos_local: false, panel);
            visualEffect.Add(new(burst));

            yield return Wait.RealSeconds(StarBurst.Fuse);
            Light(Star(number)["Image"]);
            burst?.Stop();
            landed();
        }
    }

    public void EndBursts()
    {
        foreach (var burst in visualEffect)
            burst.Copy?.Destroy();
        visualEffect.Clear();
    }

    private Node Star(int number) => Node["Star" + Numerals.Plain[number]];

    /// <summary>Each star has a voice of its own, so that the three chimes overlap.</summary>
    private void Light(Node StarImg)
    {
        StarImg.Active = true;
        var chime = StarImg.Get<AudioSource>();
        chime.Clip = World.Resources.FindSound("Audio/sound_star");
        chime.Volume = World.SoundManager.IsEffectOn() ? 1 : 0;
        chime.Play();
    }
}

namespace Plinkora.Runtime;

/// <summary>
/// A particle system that starts whenever it is switched on. A particle's place is a function of its number and the
/// time, worked out while drawing, so a system keeps no particles and costs nothing in a frame's step.
/// </summary>
public sealed class Particles(ParticleStyle style) : Visual
{
    private double startTime;
    private uint seed;
    private Picture? picture;

    public ParticleStyle Style => style;

    /// <summary>When set, each particle takes a colour between <see cref="Visual.Color"/> and this one.</summary>
    public Color? SecondColor { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Ignores the time scale, and so a pause.</summary>
    public bool RealTime { get; init; }

    private double Now => RealTime ? World.Clock.RealTime : World.Clock.Time;

    protected override void OnSwitchedOn()
    {
        startTime = Now;
        seed = (uint)World.DecorRandom.Next();
    }

    protected internal override void Draw(ICanvas canvas, in Matrix3x2 transform, Color tint)
    {
        var time = (float)(Now - startTime) * Speed - style.StartDelay;
        if ((picture ??= World.Resources.FindPicture(style.Picture)) is not { } shown)
            return;
        var period = Math.Max(style.Duration, style.Lifetime.Max);
        for (var i = 0; i < style.Count; i++)
        {
            var age = time - (style.Loops ? period : style.Duration) * i / style.Count;
            if (age < 0)
                break;
            var round = style.Loops ? (int)(age / period) : 0;
            DrawParticle(canvas, transform, tint, shown, seed + (uint)(round * style.Count + i) * 64, age - round * period);
        }
    }

    private void DrawParticle(ICanvas canvas, in Matrix3x2 transform, Color tint, Picture shown, uint dice, float age)
    {
        var life = age / style.Lifetime.At(Roll(ref dice));
        if (life >= 1)
            return;

        var heading = style.Angle.At(Roll(ref dice));
        var travelTime = style.Drag > 0 ? (1 - MathF.Exp(-style.Drag * age)) / style.Drag : age;
        var distance = style.Radius.At(Roll(ref dice)) + style.Speed.At(Roll(ref dice)) * travelTime;
        var birthplace = style.Area * new Vector2(Roll(ref dice) - 0.5f, Roll(ref dice) - 0.5f);
        var position = birthplace + Motion.Direction(heading) * distance + style.Gravity * (age * age / 2);
        var rotation = heading + style.Spin.At(Roll(ref dice)) * age;
        var width = style.Size.At(Roll(ref dice)) * float.Lerp(1, style.Growth, Ease.Out.Apply(life));

        var color = SecondColor is { } second ? Color.Lerp(Color, second, Roll(ref dice)) : Color;
        var fade = Math.Min(Ramp(life, style.Fade.In), Ramp(1 - life, style.Fade.Out));
        var place = Motion.Transform(position, rotation, Vector2.One) * transform;
        var target = Rect.Around(Vector2.Zero, shown.Size * (width / shown.Size.X));
        canvas.DrawPicture(shown, shown.Bounds, target, place, (color * tint).Faded(fade), style.Blend);
    }

    private static float Ramp(float value, float length) => value >= length ? 1 : value / length;

    // A counter run through an integer hash: the same particle rolls the same values in every frame.
    private static float Roll(ref uint dice)
    {
        var bits = dice++ * 0x9E3779B1;
        bits = (bits ^ (bits >> 16)) * 0x85EBCA6B;
        bits = (bits ^ (bits >> 13)) * 0xC2B2AE35;
        return (bits >> 8) / (float)(1 << 24);
    }
}

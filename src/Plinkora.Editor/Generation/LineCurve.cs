namespace Plinkora.Editor;

/// <summary>The hit points of a stage line by line: steady growth with jumps, easy lines high up, and a flat end.</summary>
public sealed class LineCurve(MapXML_Schema stage, Random random)
{
    private const int GentleLines = 6;
    private const int EasyValueIndex = 11;
    private const int FirstEasyIndex = 14;
    private const float Jump = 1.13f;
    private const float Creep = 1.01f;

    public static int GetFirstHP(int stage, Random random)
    {
        var roll = random.Roll();
        if (stage > 500)
            return (stage <= 650 ? 90 : 98) + Math.Min(roll / 1666, 5);

        // Ten values a band: 3 % each for the lower five, 17 % each for the upper five.
        var band = 40 + (10 * ((stage - 1) / 100));
        return band + (roll < 1500 ? roll / 300 : 5 + ((roll - 1500) / 1700));
    }

    /// <param name="longStepAbove">The easy lines' value grows by two instead of one on a roll above this.</param>
    public IReadOnlyList<ChangeSaveHP> Draw(int longStepAbove)
    {
        List<ChangeSaveHP> lines = [];
        var (hp, bonus, easy) = (0, stage.StartHpBonus, 0);
        for (var index = 0; index < stage.LineCount; index++)
        {
            bonus = random.NextBonus(index, bonus, stage.StartHpBonus);
            if (easy > 0)
                easy += random.Roll() > longStepAbove ? 2 : 1;

            hp = index == 0 ? GetFirstHP(stage.Stage, random) : Next(index, hp, easy, cap: 3 * lines[0].Hp);
            lines.Add(new ChangeSaveHP(index, hp, bonus));
            if (index == EasyValueIndex)
                easy = hp;
        }

        return lines;
    }

    private static int Grow(int hp, float factor) => (int)MathF.Ceiling(hp * factor);

    private int Next(int index, int below, int easy, int cap)
    {
        if (index < GentleLines)
            return Grow(below, Rate(200, 400));

        var grown = Grow(below, index % 3 == 0 ? Jump : Rate(520, 720));
        return (stage.LineCount - index) switch
        {
            <= 2 => Grow(below, Creep),
            3 => Grow(below, Rate(300, 400)) is var slowed && slowed <= cap ? slowed : Grow(below, Creep),
            _ => index >= FirstEasyIndex && index % 3 == 2 ? easy : grown,
        };
    }

    /// <summary>A growth factor between two rates in hundredths of a per cent, the second excluded.</summary>
    private float Rate(int from, int to) => 1 + (random.Next(from, to) * 0.0001f);
}

namespace Plinkora.UI;

/// <summary>Where the stages lie in the winding list: row 0 is a cap, odd rows run to the right and even rows back.</summary>
public static class StageLayout
{
    public const int PerRow = 5;
    public const int lastline = 107;
    public const float y_distance = 150;

    private const float WideAspect = 1.7777778f;
    private const float BaseMomentum = 80;

    /// <summary>The list stops this far short of a row's top edge.</summary>
    private const float Headroom = 8;

    public static bool IsCap(int row) => row is 0 or 201;

    public static bool RunsRight(int row) => row % 2 == 1;

    public static int FirstStage(int row) => (row - 1) * PerRow + 1;

    /// <summary>The stage at a position of a row, 1 to 5 from the left.</summary>
    public static int StageAt(int row, int position) => FirstStage(row) + (RunsRight(row) ? position - 1 : PerRow - position);

    /// <summary>The scroll that puts the next stage in the view's second row, as far as the list's end allows.</summary>
    public static float ScrollToNext(int lastCleared, float viewHeight, Vector2 screen)
    {
        var row = Math.Min(lastCleared / PerRow, lastline - (int)(viewHeight / y_distance));
        var tallScreenExtra = Tallness(screen) > 1 ? Tallness(screen) * 620 * 0.15f : 0;
        return y_distance * row - Headroom + tallScreenExtra;
    }

    public static float Momentum(Vector2 screen) => BaseMomentum / Math.Max(Tallness(screen), 1);

    /// <summary>Above 1 on a screen taller than 16:9.</summary>
    private static float Tallness(Vector2 screen) => screen.Y / screen.X / WideAspect;
}

/*
 * Scrolls through 108 rows with only 12 row objects, which RecycledList fills as needed. On the
 * first frame the list springs to the next stage.
 */
using Plinkora.App;

namespace Plinkora.UI;

/// <summary>The lobby's list of all stages. It starts out at the rows around the next stage to play.</summary>
public sealed class StageList : Component
{
    /// <summary>
    /// Must cover the view: at 756 high and 150 a row, up to seven rows can show at once.
    /// </summary>
    private const int RowObjects = 12;
    private const float SpringStrength = 1000;

    public static Node Build(float y, float height, Action<int> chosen) => new("Stages", 0, y)
    {
        new ScrollView(720, height),
        new RecycledList(StageLayout.y_distance, StageLayout.lastline + 1),
        new StageList(),
        new Node("Rows") { Enumerable.Range(0, RowObjects).Select(_ => CScrollBar_Stage.Build(chosen)) },
    };

    protected override void OnFirstFrame()
    {
        var _scrollview = Node.Get<ScrollView>();
        _scrollview.Momentum = StageLayout.Momentum(World.ScreenSize);
        // With 37 stages cleared the target is 150 * 7 - 8 = 1042, plus the extra for a tall
        // screen.
        var target = StageLayout.ScrollToNext(World.Account.Last_ClearStageNum, _scrollview.Size.Y, World.ScreenSize);
        _scrollview.SpringTo(target, SpringStrength);
        Node.Get<RecycledList>().UpdateScrollBar();
    }
}

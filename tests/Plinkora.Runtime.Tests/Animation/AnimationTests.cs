/*
 * Checks tweens, clips and SmoothDamp at chosen moments of simulated time. Tweens and clip players
 * are added to nodes in a headless world, RunFor advances that world's clock, and the nodes'
 * positions are compared with values worked out by hand. xUnit makes a new instance for each test,
 * so no test sees another's clock or time scale.
 */
namespace Plinkora.Runtime.Tests;

public sealed class AnimationTests
{
    private readonly HeadlessHost host = new(new World(new WorldSetup()));

    /// <summary>
    /// The delay of 0.5 comes off first. At 1.75 s the tween has run 1.25 of its 1 s: Once stays at
    /// 100, Loop is 0.25 into its second run at 25, and PingPong is 0.25 into its way back at 75.
    /// </summary>
    [Theory]
    [InlineData(TweenStyle.Once, false, 0.25f, 0)]
    [InlineData(TweenStyle.Once, false, 0.75f, 25)]
    [InlineData(TweenStyle.Once, true, 0.75f, 75)]
    [InlineData(TweenStyle.Once, false, 1.75f, 100)]
    [InlineData(TweenStyle.Loop, false, 1.75f, 25)]
    [InlineData(TweenStyle.PingPong, false, 1.75f, 75)]
    public void ATweenFollowsItsStyleAfterItsDelay(TweenStyle style, bool backward, float seconds, float expected)
    {
        var tween = new PositionTween(new(0, 7), new(100, 7)) { Duration = 1, Delay = 0.5f, Style = style };
        var node = host.World.Root.Add(new Node("node") { tween });
        if (backward)
            tween.PlayBackward();

        host.RunFor(seconds);

        Assert.Equal(expected, node.X, 0.01f);
        Assert.Equal(7, node.Y);
    }

    [Fact]
    public void AClipFreezesInAPauseEndsOnItsLastPoseAndReplaysWhenSwitchedOnAgain()
    {
        var clip = new Clip("slide", Track.X("part", (0, 10), (1, 30)), Track.ShowAt("part", 0.75f));
        var node = host.World.Root.Add(new Node("node") { new ClipPlayer(clip) { AutoPlay = true }, new Node("part") });
        host.RunFor(0.5f);
        // The clip stands at 0.5 s, halfway from 10 to 30 and short of the 0.75 s at which the
        // part appears. A second passing at time scale 0 must change neither.
        host.World.Clock.TimeScale = 0;
        host.RunFor(1);
        Assert.Equal(20, node["part"].X, 0.01f);
        Assert.False(node["part"].Active);

        host.World.Clock.TimeScale = 1;
        host.RunFor(1);
        Assert.Equal((30, true, false), (node["part"].X, node["part"].Active, node.Get<ClipPlayer>().IsPlaying("slide")));

        // Switching the node off and on restarts the AutoPlay clip, and the first pose must be
        // there at once, with no frame run in between.
        node.Active = false;
        node.Active = true;
        Assert.Equal((10, true), (node["part"].X, node.Get<ClipPlayer>().IsPlaying("slide")));
    }

    [Fact]
    public void AClipPlayedBackwardRunsFromItsLastPoseToItsFirst()
    {
        // The empty path makes the track move the player's own node.
        var node = host.World.Root.Add(new Node("node") { new ClipPlayer(new Clip("slide", Track.X("", (0, 10), (1, 30)))) });
        // Backward, 0.25 s leads from 30 to 30 - 0.25 * 20 = 25.
        node.Get<ClipPlayer>().Play("slide", backward: true);
        host.RunFor(0.25f);
        Assert.Equal(25, node.X, 0.01f);

        host.RunFor(1);
        Assert.Equal(10, node.X);
    }

    [Fact]
    public void SmoothDampArrivesWithoutOvershooting()
    {
        var (position, velocity) = (Vector2.Zero, Vector2.Zero);
        for (var frame = 0; frame < 60; frame++)
        {
            // The velocity is carried from frame to frame by reference. Each result must lie
            // between the previous one and 1, which rules out both overshooting and turning back.
            var next = Motion.SmoothDamp(position, Vector2.UnitX, ref velocity, 10 * Clock.RealDelta, Clock.RealDelta);
            Assert.InRange(next.X, position.X, 1);
            position = next;
        }
        Assert.Equal(1, position.X, 0.001f);
    }
}

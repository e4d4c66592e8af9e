using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>
/// Times the ball step on two boards that differ only in their number of bricks. The balls rattle between the ceiling
/// and the top line, which both boards have, so they fly the same paths and strike the same blows.
/// </summary>
internal sealed class BallStepTrial
{
    private const int BallCount = 200;
    private const int StepsPerFrame = 2;
    private const int Frames = 5000;

    private readonly FiringRange range = new();
    private readonly Ball[] balls;
    private readonly Brick[] bricks;

    private BallStepTrial(int brickCount)
    {
        const int columns = BoardGrid.BOARD_COLUMN_COUNT;
        bricks = [.. Enumerable.Range(0, brickCount).Select(i =>
            (Brick)range.Place(BrickType.Normal, i % columns, BoardGrid.TopLine - i / columns)!)];
        var start = bricks[columns / 2].Node.WorldPosition + new Vector2(0, BoardGrid.Pitch);
        balls = [.. Enumerable.Range(0, BallCount).Select(i => range.Shoot(start, Motion.Direction(10 + 70f * i / BallCount)))];
    }

    public static Reading[] Run()
    {
        BallStepTrial many = new(90), few = new(10);
        var times = new Comparison();
        while (times.Count < Frames)
            times.Take(many.NanosecondsPerStep, few.NanosecondsPerStep);
        if (!many.balls.Zip(few.balls).All(pair => pair.First.IsFlying && pair.First.Node.Position == pair.Second.Node.Position))
            throw new InvalidOperationException("The balls of the two boards did not fly alike.");
        return
        [
            new("ball step among 90 bricks, against 10", times.Ratio, 1.5,
                $"{times.Subject:0} ns against {times.Baseline:0} ns, medians of {Frames} frames"),
        ];
    }

    private double NanosecondsPerStep()
    {
        foreach (var brick in bricks)
            brick.SetHP(Brick.Lethal);
        range.Game.Step();
        return Samples.MillisecondsOf(StepBalls) * 1e6 / (BallCount * StepsPerFrame);
    }

    private void StepBalls()
    {
        for (var step = 0; step < StepsPerFrame; step++)
        {
            foreach (var ball in balls)
                range.Balls.Flight.BallsMoving(ball);
        }
    }
}

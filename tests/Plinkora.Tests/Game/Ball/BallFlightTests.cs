/*
 * Checks how balls move, bounce, strike bricks and trigger pickups. Most tests place bricks on a
 * FiringRange, shoot a ball from a point worked out back from the wanted contact, and advance it
 * by single steps through Step. Damage is read as the loss from 1000 hit points, and it equals the
 * ball's tier per strike. The last two theories call the reflection and seam rules directly,
 * without a board.
 */
using Plinkora.Gameplay;

namespace Plinkora.Tests;

public sealed class BallFlightTests
{
    private readonly FiringRange range = new();

    [Fact]
    public void RandomFlightsStayInTheFieldAndOutOfBricksAndFollowTheAimLine()
    {
        var figures = new FlightTrial(seed: 1000).Run(4000);
        Assert.True(figures.AreSound, figures.ToString());
    }

    // A ball rising to the right meets the underside of two squares, so far to the right of their seam.
    [Theory]
    [InlineData(-20, 3, 0)]
    [InlineData(-2, 3, 3)]
    [InlineData(2, 3, 3)]
    [InlineData(5, 0, 3)]
    public void ASeamIsOneFlatFaceAndNearItBothBricksAreHit(float offset, int leftDamage, int rightDamage)
    {
        var (left, right) = (PlaceBrick(BrickType.Normal, 4, 3), PlaceBrick(BrickType.Normal, 5, 3));
        // In screen units a brick reaches 39 from its centre and the ball 15, so 39 + offset lies
        // offset from the seam and -39 - 15 is a ball touching the underside.
        var contact = left.Node.WorldPosition + new Vector2(39 + offset, -39 - 15) / Units.ScreenPerWorld;
        var direction = Motion.Direction(-20);
        var ball = range.Shoot(contact - direction * 0.11f, direction, tier: 3);
        Step(ball, 4);

        Assert.Equal((leftDamage, rightDamage), (1000 - left.GetHP(), 1000 - right.GetHP()));
        // Motion angles start at straight up, so -20 rises to the right and 200 falls to the
        // right: the bounce off one flat face, with no turn from the seam.
        Assert.Equal(200, Motion.Angle(ball.Direction), 0.01f);
    }

    [Fact]
    public void TheRestOfAStepEndsAtTheNextBrickAndTheNextStepBouncesThere()
    {
        var (above, beside) = (PlaceBrick(BrickType.Normal, 4, 3), PlaceBrick(BrickType.Normal, 5, 2));
        // The centre stands 21 right of the upper brick's centre. The lower brick's face lets it
        // go to 39 - 15 = 24, so after the first bounce it has 3 units left to travel sideways.
        var contact = above.Node.WorldPosition + new Vector2(39 - 15 - 3, -39 - 15) / Units.ScreenPerWorld;
        var direction = Motion.Direction(-45);
        var ball = range.Shoot(contact - direction * 0.04f, direction);
        Step(ball, 1);
        Assert.Equal(beside.Node.ScreenPosition.X - 39 - 15, ball.Node.ScreenPosition.X, 0.001f);
        Step(ball, 1);
        Assert.Equal((999, 999, 135), (above.GetHP(), beside.GetHP(), MathF.Round(Motion.Angle(ball.Direction))));
    }

    [Theory]
    [InlineData(BrickType.HorizontalDamage, 2, 0)]
    [InlineData(BrickType.VerticalDamage, 0, 2)]
    [InlineData(BrickType.HoriVerticalDamage, 2, 2)]
    public void ALinePickupStrikesOnceAPassAndLetsTheBallThrough(BrickType pickup, int rowDamage, int columnDamage)
    {
        var (inRow, inColumn) = (PlaceBrick(BrickType.Normal, 0, 1), PlaceBrick(BrickType.Normal, 4, 6));
        var ball = range.Shoot(range.Place(pickup, 4, 1)!.Node.WorldPosition - new Vector2(0, 0.15f), Vector2.UnitY, tier: 2);
        Step(ball, 8);
        // The ball needs several steps to pass the pickup; a tier 2 ball takes 2 from each brick
        // in line, not 2 for each step.
        Assert.Equal((rowDamage, columnDamage, Vector2.UnitY), (1000 - inRow.GetHP(), 1000 - inColumn.GetHP(), ball.Direction));
    }

    [Fact]
    public void ASpreadPickupSendsBallsUpwardAtWholeDegreesFrom30To149()
    {
        var above = range.Place(BrickType.Spread, 4, 1)!.Node.WorldPosition + new Vector2(0, 0.1f);
        // 2000 shots give about 17 for each of the 120 degrees, so a degree that never turns up
        // points to a wrong range. Each ball is destroyed so that they do not pile up on the
        // range.
        var angles = Enumerable.Range(0, 2000).Select(_ =>
        {
            var ball = range.Shoot(above, -Vector2.UnitY);
            Step(ball, 3);
            ball.Destroy();
            return (int)MathF.Round(Motion.Turn(-90, Motion.Angle(ball.Direction)));
        });
        Assert.Equal(Enumerable.Range(30, 120), angles.Distinct().Order());
    }

    [Fact]
    public void ALevelBallIsBroughtDownAfter3600StepsWithoutDamage()
    {
        var ball = range.Shoot(Vector2.Zero, Vector2.UnitX);
        // After 3600 steps the ball is still at height 0; the next 21 are enough to land it.
        Step(ball, 3600);
        Assert.Equal(0, ball.Node.ScreenPosition.Y, 0.01f);
        Step(ball, 21);
        Assert.Same(ball, range.Balls.Landing.firstFallenBall);
    }

    [Theory]
    [InlineData(0.02f, 0.03f)]
    [InlineData(-0.03f, -0.045f)]
    [InlineData(0.04f, 0.04f)]
    [InlineData(0, 0)]
    public void AShallowReflectionIsSteepened(float rise, float expected) =>
        Assert.Equal(expected, Reflection.Off(-Vector2.UnitX, new(MathF.Sqrt(1 - rise * rise), rise)).Y, 1e-4f);

    // Shapes 1 to 4 fill the lower left, upper left, upper right and lower right.
    [Theory]
    [InlineData(0, 0, -1, 0, true)]
    [InlineData(0, 1, 1, 0, false)]
    [InlineData(0, 0, 0.9f, 0, false)]
    [InlineData(2, 0, -1, 0, false)]
    [InlineData(2, 0, 1, 0, true)]
    [InlineData(4, 1, 0, 1, true)]
    [InlineData(4, 1, 0, 3, false)]
    [InlineData(4, -1, 0, 3, false)]
    public void ANeighbourAcrossTwoFullFacesIsAClosedSeam(int lastShape, float x, float y, int shape, bool closed) =>
        Assert.Equal(closed, new LastCollider(new Node("Last"), default, lastShape).CheckDistance(Cells.At(new(x, y), shape)));

    private Brick PlaceBrick(BrickType type, int column, int line) => (Brick)range.Place(type, column, line)!;

    private void Step(Ball ball, int steps)
    {
        for (var step = 0; step < steps; step++)
            range.Balls.Flight.BallsMoving(ball);
    }
}

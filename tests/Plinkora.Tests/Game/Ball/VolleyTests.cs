/*
 * Fires volleys on a FiringRange and checks their cadence, flight, landing, recall, undo, pickups
 * and garbage. Fire equips, raises the ball count, aims, shoots and steps some frames; most tests
 * then step the game until the balls reach the state they look at. xUnit makes a new instance, and
 * with it a new range, for each case. A loop inside one test keeps the same range, so a round has
 * to bring the balls home before the next one fires.
 */
using Plinkora.Gameplay;

namespace Plinkora.Tests;

public sealed class VolleyTests
{
    private readonly FiringRange range = new(mode: GameMode.Classic);

    private Balls Balls => range.Balls;

    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(6, 7, 4, 7)]
    [InlineData(2, 131, 2, 131)]
    [InlineData(4, 400, 3, 400)]
    [InlineData(5, 4000, 3, 3240)]
    public void AVolleyFiresItsCountEndsAndGathers(int kind, int count, int firstBalls, int strength)
    {
        List<string> events = [];
        // Subscribed before Fire, which already steps a frame, so that the start is not missed.
        Balls.Volley.Started += () => events.Add("started");
        Balls.Volley.Ended += () => events.Add("ended");
        Balls.Landing.AllLanded += () => events.Add("landed");
        Fire(kind, count, angle: 30);
        Assert.Equal(firstBalls, Balls.Volley.firedBalls.Count);
        Assert.Equal(Balls.Supply.TopTier, Balls.Volley.firedBalls[0].ballattackpoint);

        range.Game.RunUntil(() => Balls.AreHome);
        Assert.Equal(["started", "ended", "landed"], events);
        Assert.Equal(strength, Balls.Landing.arrivedballcount);
        Assert.Equal([Balls.Landing.firstFallenBall!.Node], range.Board.Nodes.ballContainer.Children);
        Assert.Equal(GameFireType.None, Balls.Volley.GameFireState);
    }

    [Theory]
    [InlineData(9, false, 5)]
    [InlineData(13, false, 4)]
    [InlineData(13, true, 7)]
    [InlineData(9, true, 7)]
    public void TheCadenceFollowsTheBallSizeAndTheSpeedUp(int skin, bool spedUp, int fired)
    {
        // Fire steps one frame, so 13 have run when the balls are counted. Five balls fit a shot
        // on each third frame (1, 4, 7, 10, 13), four a shot on each fourth and seven a shot on
        // each second.
        Fire(1, 50, skin: skin);
        Balls.Volley.isballaccelon = spedUp;
        range.Game.Step(12);
        Assert.Equal(fired, Balls.Volley.firedBalls.Count);
    }

    [Fact]
    public void BallsLeaveAlongTheirMuzzlesAndStandStillInAPause()
    {
        Fire(4, 3, angle: 20);
        Assert.Equal([20, 13, 27], Balls.Volley.firedBalls.Select(ball => MathF.Round(Motion.Angle(ball.Direction))));

        var first = Balls.Volley.firedBalls[0].Node;
        range.Game.Step(9);
        range.World.Clock.TimeScale = 0;
        range.Game.Step(5);
        // One frame in Fire and nine after it make ten; the five at time scale zero add no
        // distance.
        Assert.Equal(10 * BallSize.BALL_SPEED, first.Position.Length() / Units.ScreenPerWorld, 1e-5f);
    }

    [Theory]
    [InlineData(1, 328)]
    [InlineData(6, 292)]
    public void TheFirstBallLandsWithinItsAirplanesLimit(int kind, float limit)
    {
        float? landed = null;
        Balls.Landing.FirstLanded += x => landed = x;
        range.Equip(kind, skin: 1, x: 335);
        var ball = range.Shoot(range.Board.Nodes.ballContainer.WorldPosition, Vector2.UnitY);
        // Moves this ball alone, without stepping the game. It goes straight up from x 335, right
        // of both limits, so the landing has to bring it in.
        while (ball.IsFlying)
            Balls.Flight.BallsMoving(ball);
        Assert.Equal((limit, new Vector2(limit, 69 - 526)), (landed, ball.Node.ScreenPosition));
    }

    [Fact]
    public void RecallAndUndoBringEveryBallHomeWheneverTheyCome()
    {
        // Tries frames 0 to 4 one by one and then each seventh up to 116, so the interruption
        // falls at many stages of the volley.
        for (var frames = 0; frames < 120; frames += frames < 4 ? 1 : 7)
        {
            foreach (var (recall, undo) in new[] { (true, false), (false, true), (true, true) })
            {
                Fire(3, 30, angle: 10, frames: frames);
                var hadLanded = Balls.Landing.firstFallenBall is not null;
                if (recall)
                    Balls.Recall();
                if (undo)
                    Balls.TakeBack();
                range.Game.RunUntil(() => Balls.AreHome && Balls.Volley.GameFireState == GameFireType.None, seconds: 1);

                Assert.Equal(undo ? 0 : 1, range.Board.Nodes.ballContainer.Children.Count);
                // A recall before the first landing leaves the ball at x 0, a later one leaves it
                // where it fell. After an undo a null ball passes as well, since comparing null
                // with 0 gives false.
                Assert.Equal(!undo && !hadLanded, Balls.Landing.firstFallenBall?.Node.X == 0);
            }
        }
    }

    [Theory]
    [InlineData(false, 4, 0)]
    [InlineData(true, 3, 1)]
    public void PickupsCountAndLeaveAfterTheVolleyUnlessItIsTakenBack(bool undo, int nextCount, int pickupsLeft)
    {
        range.Place(BrickType.ItemPlus1, 4, 0);
        range.Place(BrickType.HorizontalDamage, 4, 2);
        Fire(1, 3);
        range.Game.RunUntil(() => Balls.AreHome);
        if (undo)
            Balls.TakeBack();
        Balls.EndVolley();
        Balls.BeginTurn();
        Assert.Equal((nextCount, pickupsLeft), (Balls.Supply.basicBallCount, range.Board.Nodes.itemContainer.Children.Count));
    }

    [Fact]
    public void AVolleyAmongBricksMakesNoGarbageOnceThePoolsAreFull()
    {
        for (var cell = 0; cell < 54; cell += 2)
            range.Place(cell == 22 ? BrickType.HoriVerticalDamage : BrickType.Normal + cell % 5, cell % 9, cell / 9);

        range.World.GameUnitFactory.CreatePool4();
        // The least of four runs counts, so allocations in an early run do not fail the test. Fire
        // stays outside the measured part.
        Assert.Equal(0, Enumerable.Range(0, 4).Min(_ => GarbageOfAVolley()));

        long GarbageOfAVolley()
        {
            // The same numbers again, whose texts are made only once.
            foreach (var brick in range.Board.Bricks)
                brick.SetHP(9000);
            Fire(6, 200, angle: 25);
            Balls.Volley.isballaccelon = true;
            return Garbage.Of(() =>
            {
                while (!Balls.AreHome)
                    range.World.Step();
            });
        }
    }

    private void Fire(int kind, int count, float angle = 0, int skin = 9, int frames = 1)
    {
        range.Equip(kind, skin);
        // The count only goes up, so on a reused range a larger count from an earlier round would
        // stay.
        while (Balls.Supply.basicBallCount < count)
            Balls.Supply.ChangeBasicBallCount(BallCountChange.BonusBall);
        range.Aim(angle);
        Balls.Volley.Fire();
        range.Game.Step(frames);
    }
}

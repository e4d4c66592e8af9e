using Plinkora.App;
using Plinkora.Gameplay;

namespace Plinkora.Tools;

/// <summary>Fires volleys over random boards, each ball at its own angle, and watches them after every frame.</summary>
public sealed class FlightTrial(int seed)
{
    private const int FrameLimit = 10 * BallFlight.WanderingSteps;

    /// <summary>Screen units. A spread pickup puts a ball on its rim, where the largest reaches 2 into the next cell.</summary>
    private const float SpreadOverlap = 2.1f;

    /// <summary>Screen units. A ball that grazes a brick, or that a sliding one squeezes against it, dips in a little.</summary>
    private const float TouchOverlap = 0.5f;

    private readonly FiringRange range = new(seed, stage: 1 + seed % 530);
    private readonly Random random = new(seed);
    private readonly FlightFigures figures = new();

    // By tenure, because one pooled ball flies several times.
    private readonly HashSet<(Lease<Ball> Flight, string Finding)> findings = [];

    private Balls Balls => range.Balls;

    /// <summary>Plays whole volleys until at least so many balls have flown.</summary>
    public FlightFigures Run(int flights)
    {
        while (figures.Flights < flights)
            PlayRound();
        return figures;
    }

    private void PlayRound()
    {
        var airplane = AirplaneSpec.All[random.Next(AirplaneSpec.All.Count)];
        var x = Draw(BoardTemplate.Field.Max.X, airplane.movemax);
        range.Equip(airplane.Kind, random.Next(1, BallSkin.Count + 1), x);
        var layout = new RandomBoard(range.Board, random);
        layout.PlaceBricks();
        range.Game.Step(random.Next(1, 30));

        var ballCount = Balls.Supply.CalculateFireBallCount().BallsLeft;
        for (var shot = 0; shot < ballCount; shot++)
            CheckAim(random.Next(Balls.Muzzles.Count));
        layout.PlacePickups();
        FlyVolley(layout.Barrier);
        figures.Flights += ballCount;

        Balls.EndVolley();
        range.Board.Units.ReleaseAll();
        findings.Clear();
    }

    /// <summary>Flies a ball that does no damage to its first bounce, while the board stands still.</summary>
    private void CheckAim(int muzzle)
    {
        AimAnywhere();
        var foreseen = Balls.CastAim(muzzle);
        var ball = range.Shoot(Balls.Muzzles[muzzle].WorldPosition, Balls.Muzzles.Direction(muzzle), tier: 0);
        while (ball.IsFlying && ball.lastcollider.Node is null)
            Balls.Flight.BallsMoving(ball);

        figures.AimedShots++;
        var error = foreseen is { } line ? Motion.Turn(Motion.Angle(line.Bounce), Motion.Angle(ball.Direction)) : 180;
        if (MathF.Abs(error) > FlightFigures.AimTolerance)
            figures.OffTheAimLine++;
        ball.Destroy();
    }

    private void FlyVolley(float barrier)
    {
        var spedUp = random.Next(4) == 0;
        Balls.Volley.Fire();
        for (var frame = 0; frame < FrameLimit && !Balls.AreHome; frame++)
        {
            AimAnywhere();
            range.Game.Step();
            Balls.Volley.isballaccelon = spedUp;
            for (var i = 0; i < Balls.Volley.firedBalls.Count; i++)
                Watch(Balls.Volley.firedBalls[i], barrier);
        }
        figures.NeverCameDown += Balls.Volley.firedBalls.Count;
    }

    private void Watch(Ball ball, float barrier)
    {
        if (!ball.IsFlying)
            return;

        var centre = ball.Node.ScreenPosition;
        var field = BoardTemplate.Field;

        if (ball.collidingItems.Exists(item => item.GetItemType() == ItemType.Spread))
            Once(ball, nameof(ItemType.Spread));

        // A tilted airplane's muzzle can lie below the floor.
        if (!field.Contains(ball.State == BallState.MovingStart ? centre with { Y = field.Min.Y } : centre))
            figures.LeftTheField += Once(ball, nameof(figures.LeftTheField));
        if (centre.Y > barrier)
            figures.PassedAClosedRow += Once(ball, nameof(figures.PassedAClosedRow));
        if (ball.StepsWithoutDamage > BallFlight.WanderingSteps)
            figures.BroughtDown += Once(ball, nameof(figures.BroughtDown));
        else if (IsInsideAStandingBrick(ball))
            figures.InsideABrick += Once(ball, nameof(figures.InsideABrick));
    }

    private bool IsInsideAStandingBrick(Ball ball)
    {
        var overlap = findings.Contains((new(ball), nameof(ItemType.Spread))) ? SpreadOverlap : TouchOverlap;
        var core = Balls.Supply.Size.BALL_RADIUS - overlap / Units.ScreenPerWorld;
        using var bricks = range.World.Collisions.OverlapCircle(ball.Node.WorldPosition, core, 1 << Layers.UI);
        foreach (var brick in bricks)
        {
            if (brick.Node.TryGet<BrickSlide>() is null)
                return true;
        }
        return false;
    }

    private int Once(Ball ball, string finding) => findings.Add((new(ball), finding)) ? 1 : 0;

    private void AimAnywhere() => range.Aim(Draw(90, Balls.Supply._Startplane.WEAPON_MUZZLE_ANGLE_LIMIT));

    /// <summary>What falls beyond the limit is held at it, as it is for a player, so the limits come up often.</summary>
    private float Draw(float reach, float limit) => Math.Clamp(float.Lerp(-reach, reach, random.NextSingle()), -limit, limit);
}

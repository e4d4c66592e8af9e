using static Plinkora.Gameplay.BallSize;

namespace Plinkora.Gameplay;

/// <summary>The ball step. A flying ball moves a fixed distance a step, whatever the time, along a circle cast.</summary>
public sealed class BallFlight(World world, BallSupply supply, BallHits ballHits, Landing landing)
{
    /// <summary>A ball that has taken this many steps without damaging a brick is brought down.</summary>
    public const int WanderingSteps = 3600;

    /// <summary>How far off a surface a bounce puts the ball, in world units.</summary>
    private const float Clearance = 0.000171875f;

    /// <summary>How far from straight up a spread pickup can send a ball, in degrees.</summary>
    private const int ITEM_SPREAD_ANGLE = 60;

    private const int Solids = 1 << Layers.UI | 1 << Layers.Wall;

    private readonly List<Item> itemsMet = [];

    /// <summary>The launch: sends a resting ball off, one step ahead of where it is.</summary>
    public void NewProcessFire_2_2(Ball ball, Vector2 direction)
    {
        ball.SetNewSpeed(direction);
        Advance(ball, BALL_SPEED);
    }

    public void BallsMoving(Ball ball)
    {
        if (ball.State == BallState.Sliding)
            landing.Slide(ball);
        else if (ball.IsFlying)
            Fly(ball);
    }

    private static bool IsDown(Ball ball) => ball.State == BallState.Moving && ball.Node.Y <= 0;

    /// <summary>
    /// A ball does not bounce again off what it has just left, nor off the seam to that brick's neighbour, as long as it
    /// only grazes them. Beside a large or a sliding brick it can meet either head on.
    /// </summary>
    private static bool SlidesPast(Ball ball, in Contact touched) =>
        -Vector2.Dot(ball.Direction, touched.info.Normal) * BALL_SPEED < Clearance
        && (ball.lastcollider.CheckLastCollider(touched) || ball.lastcollider.CheckDistance(touched));

    /// <summary>Drops a ball straight down through everything, since it may be shut in.</summary>
    private static void HelpWanderingBall(Ball ball)
    {
        ball.Direction = -Vector2.UnitY;
        ball.Node.WorldPosition += ball.Direction * BALL_SPEED;
    }

    private void Fly(Ball ball)
    {
        if (ball.StepsWithoutDamage++ < WanderingSteps)
            Move(ball);
        else
            HelpWanderingBall(ball);
        ball.savedistance += BALL_SPEED;

        if (IsDown(ball))
            landing.OnBallTouchGround(ball);
        else if (ball.Node.Y > 0)
            ball.State = BallState.Moving;
    }

    /// <summary>Moves a ball on, but no further than the first brick or wall. Its next step bounces there.</summary>
    private void Advance(Ball ball, float distance)
    {
        var from = ball.Node.WorldPosition;
        using var hits = world.Collisions.CircleCast(from, supply.Size.BALL_RADIUS, ball.Direction, distance, Solids);
        ball.Node.WorldPosition = hits.Count == 0 ? from + ball.Direction * distance : hits[0].Centroid;
    }

    private void Move(Ball ball)
    {
        var from = ball.Node.WorldPosition;
        using var hits = world.Collisions.CircleCast(from, supply.Size.BALL_RADIUS, ball.Direction, BALL_SPEED);
        if (hits.Count == 0 || !Meet(ball, from, hits.Span))
            ball.Node.WorldPosition = from + ball.Direction * BALL_SPEED;

        ball.collidingItems.Clear();
        ball.collidingItems.AddRange(itemsMet);
        itemsMet.Clear();
    }

    /// <summary>Goes through a step's hits, nearest first. True when one of them has turned the ball and placed it.</summary>
    private bool Meet(Ball ball, Vector2 from, ReadOnlySpan<CastHit> hits)
    {
        // Gathered first: a line pickup on the way may destroy the bricks.
        var contacts = CombineCast.OfStep(hits, from);
        foreach (ref readonly var hit in hits)
        {
            if (hit.Node.Tag == Tags.Item)
            {
                if (TouchItem(ball, hit))
                    return true;
                continue;
            }

            var touched = Contact.Of(hit);
            if (SlidesPast(ball, touched))
                continue;
            Bounce(ball, from, touched, contacts);
            return true;
        }
        return false;
    }

    /// <summary>True for a spread pickup, which sends the ball upward at a random angle.</summary>
    private bool TouchItem(Ball ball, in CastHit hit)
    {
        var item = hit.Node.Get<Item>();
        itemsMet.Add(item);
        if (ball.collidingItems.Contains(item))
            return false;

        ballHits.OnBallTouchItem(ball, item);
        if (item.GetItemType() != ItemType.Spread)
            return false;

        ball.Node.WorldPosition = hit.Point;
        ball.Direction = Motion.Direction(world.PlayRandom.Next(-ITEM_SPREAD_ANGLE, ITEM_SPREAD_ANGLE));
        ball.ClearCollider();
        return true;
    }

    private void Bounce(Ball ball, Vector2 from, in Contact touched, in CombineCast contacts)
    {
        var ruling = contacts.Resolve(ball.Direction, supply.Size);
        var isWall = touched.brick is null;
        var centre = ruling.IsMerged ? contacts.First.info.Centroid : touched.info.Centroid;
        var isOverruled = !isWall && (ruling.hitorder == 2 || ruling.use_combine_case_three);
        var normal = isOverruled ? ruling.newhitnormal : touched.info.Normal;

        ball.Node.WorldPosition = centre + normal * Clearance;
        if (IsDown(ball))
            return;

        if (isWall)
            ballHits.BallHitEffect(touched.info.Point);
        ball.Direction = Reflection.Off(normal, ball.Direction);
        ball.SetCollider(touched);

        var (lead, follower) = contacts.BricksHit(ruling, touched.brick);
        ballHits.CheckHit(ball, lead);
        ballHits.CheckHit(ball, follower);
        Advance(ball, MathF.Max(0, BALL_SPEED - Vector2.Distance(from, centre)));
    }
}

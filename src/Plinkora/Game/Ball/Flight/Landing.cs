using Plinkora.App;

namespace Plinkora.Gameplay;

/// <summary>Brings a volley home. The first ball to land stays where it is, and the others slide to it and vanish.</summary>
public sealed class Landing(Node ballContainer, BallSupply supply, AimBall aimBall, float gameSpeed)
{
    // World units.
    private const float SnapDistance = 0.04f;
    private const float ArrivalDistance = 0.01f;

    private Lease<Ball> first;
    private int touchgroundcount;

    /// <summary>Raised with the first ball's x on the board, in screen units.</summary>
    public event Action<float>? FirstLanded;

    /// <summary>Raised with <see cref="arrivedballcount"/> when a ball has come home.</summary>
    public event Action<int>? CountChanged;

    /// <summary>The whole volley has reached the floor.</summary>
    public event Action? AllLanded;

    public Ball? firstFallenBall => first.Copy;

    /// <summary>The tiers of the balls that are home, and the ball pickups of this volley.</summary>
    public int arrivedballcount { get; private set; }

    /// <summary>This turn's volley was recalled.</summary>
    public bool isresetclick { get; private set; }

    /// <summary>This turn's volley was taken back.</summary>
    public bool isballreturn { get; private set; }

    public void Reset()
    {
        ReleaseFirstBall();
        arrivedballcount = touchgroundcount = 0;
        isresetclick = isballreturn = false;
    }

    public void CountPickup() => arrivedballcount++;

    public void Recall(IReadOnlyList<Ball> balls)
    {
        isresetclick = true;
        CallHome(balls);
    }

    public void TakeBack(IReadOnlyList<Ball> balls)
    {
        isballreturn = true;
        ReleaseFirstBall();
        CallHome(balls);
    }

    public void ReleaseFirstBall() => firstFallenBall?.Destroy();

    public void OnBallTouchGround(Ball ball)
    {
        var limit = supply._Startplane.checkvalue;
        var x = Math.Clamp(ballContainer.X + ball.Node.X, -limit, limit);
        ball.Node.Position = new Vector2(x - ballContainer.X, 0);
        ball.State = BallState.Waiting;

        if (firstFallenBall is null)
        {
            GatherAt(ball);
            FirstLanded?.Invoke(x);
        }
        else
        {
            ball.SetTargetPosition(firstFallenBall.Node.WorldPosition);
            if (MathF.Abs(ball.Node.WorldPosition.X - ball.targetPosition.X) < SnapDistance)
                ball.Node.Position = firstFallenBall.Node.Position;
        }

        touchgroundcount += ball.ballattackpoint;
        if (touchgroundcount >= supply.VolleyStrength)
            AllLanded?.Invoke();
    }

    /// <summary>One step of a sliding ball, which speeds up as it goes.</summary>
    public void Slide(Ball ball)
    {
        var delta = ballContainer.World.Clock.Delta;
        if (delta <= 0)
            return;

        ball.m_fAccel += delta * 0.5f;
        var position = Motion.MoveTowards(ball.Node.WorldPosition, ball.targetPosition, gameSpeed * delta + ball.m_fAccel * 0.3f);
        ball.Node.WorldPosition = position;
        if (Vector2.Distance(position, ball.targetPosition) > ArrivalDistance)
            return;
        OnBallArrivedAtTargetPosition(ball);
        ball.State = BallState.Waiting;
    }

    private void CallHome(IReadOnlyList<Ball> balls)
    {
        var home = (firstFallenBall?.Node ?? ballContainer).WorldPosition;
        foreach (var ball in balls)
            ball.SetTargetPosition(home);
    }

    private void OnBallArrivedAtTargetPosition(Ball ball)
    {
        if (isballreturn)
        {
            ball.Destroy();
        }
        else if (firstFallenBall is null)
        {
            // Recalled before any had landed: the launch point stays.
            ball.Node.Position = Vector2.Zero;
            GatherAt(ball);
        }
        else
        {
            firstFallenBall.Dress(supply.m_defaultballsize, ball.ballattackpoint);
            aimBall.ChangeDummyImg(ball.ballattackpoint);
            Count(ball);
            ball.Destroy();
        }
    }

    private void GatherAt(Ball ball)
    {
        first = new(ball);

        // Upright and in front, as the aiming ball that will take its place.
        ball.Direction = Vector2.UnitY;
        ball.Node.Z = -1;
        Count(ball);
    }

    private void Count(Ball ball)
    {
        arrivedballcount += ball.ballattackpoint;
        CountChanged?.Invoke(arrivedballcount);
    }
}

using Plinkora.App;

namespace Plinkora.Gameplay;

/// <summary>
/// Fires a turn's balls and steps them. Each muzzle fires its quota as a stream: its next ball leaves when the one before
/// has got clear or has landed.
/// </summary>
public sealed class Volley(Node ballContainer, Node airplaneAngle, Muzzles muzzles, BallSupply supply, BallFlight flight)
{
    private readonly World world = ballContainer.World;
    private readonly List<Ball> balls = new(AirplaneSpec.All.Max(airplane => airplane.m_ballmaxcount));
    private readonly FireLine[] fireline = new FireLine[Muzzles.Names.Count];

    // The tiers of the balls that are still to be fired.
    private TierSplit m_fireball_type;

    /// <summary>The first balls are about to leave.</summary>
    public event Action? Started;

    /// <summary>No further ball will leave.</summary>
    public event Action? Ended;

    public GameFireType GameFireState { get; private set; }
    public bool IsFiring => GameFireState is GameFireType.Ready or GameFireType.Fire or GameFireType.End;

    /// <summary>Balls take two steps a frame, until the next volley starts.</summary>
    public bool isballaccelon { get; set; }

    /// <summary>The balls that fly or slide, in the order they were fired.</summary>
    public IReadOnlyList<Ball> firedBalls => balls;

    /// <summary>The volley starts with the next step.</summary>
    public void Fire() => GameFireState = GameFireType.Ready;

    /// <summary>Fires no more. A volley always has its first balls, so that there is one to gather at.</summary>
    public void CeaseFire()
    {
        if (GameFireState == GameFireType.Ready)
            Start();
        if (GameFireState == GameFireType.Fire)
            GameFireState = GameFireType.End;
    }

    public void Step()
    {
        if (world.Clock.TimeScale != 0)
            MoveBalls();

        switch (GameFireState)
        {
            case GameFireType.Ready:
                Start();
                break;
            case GameFireType.Fire:
                ReleaseNextBalls();
                break;
            case GameFireType.End:
                GameFireState = GameFireType.AirPlaneReset;
                Ended?.Invoke();
                break;
            case GameFireType.AirPlaneReset:
                ProcessAirPlaneMove_ReSet2();
                break;
        }
    }

    public void ReleaseBalls()
    {
        foreach (var ball in balls)
            ball.Destroy2();
        balls.Clear();
    }

    /// <summary>Stops where it is, without an end.</summary>
    public void Abandon()
    {
        GameFireState = GameFireType.None;
        ReleaseBalls();
    }

    private void MoveBalls()
    {
        foreach (var ball in balls)
        {
            flight.BallsMoving(ball);
            if (isballaccelon)
                flight.BallsMoving(ball);

            if (ball.checknextball && (ball.savedistance >= supply.Size.BALL_FIRE_CYCLE || !ball.IsFlying))
            {
                ball.checknextball = false;
                fireline[ball.group].firestartball = true;
            }
        }

        // Before any muzzle fires: a ball that has just gone back to its pool may be the next one out of it.
        balls.RemoveAll(static ball => ball.State == BallState.Waiting);
    }

    private void Start()
    {
        Started?.Invoke();
        isballaccelon = false;
        m_fireball_type = supply.CalculateFireBallCount();
        for (var muzzle = 0; muzzle < fireline.Length; muzzle++)
        {
            fireline[muzzle] = new FireLine { firecount = supply._Startplane.Quota(muzzle, supply.basicBallCount) };
            NewProcessFireBall(muzzle);
        }
        GameFireState = m_fireball_type.BallsLeft == 0 ? GameFireType.End : GameFireType.Fire;
    }

    private void ReleaseNextBalls()
    {
        var streaming = false;
        for (var muzzle = 0; muzzle < fireline.Length; muzzle++)
        {
            ref var line = ref fireline[muzzle];
            if (line.firestartball)
                (line.firestartball, line.fireready) = (false, NewProcessFireBall(muzzle));
            streaming |= line.fireready;
        }
        if (m_fireball_type.BallsLeft == 0 && !streaming)
            GameFireState = GameFireType.End;
    }

    /// <summary>Makes and launches a muzzle's next ball, if it has one.</summary>
    private bool NewProcessFireBall(int muzzle)
    {
        ref var line = ref fireline[muzzle];
        if (line.fireballcount == line.firecount || m_fireball_type.BallsLeft == 0)
            return false;

        line.fireballcount++;
        var tier = m_fireball_type.GetNextFireBallType();
        var ball = world.GameUnitFactory.CreateBall(muzzles[muzzle].WorldPosition, ballContainer, supply.m_defaultballsize, tier);
        ball.group = muzzle;
        flight.NewProcessFire_2_2(ball, muzzles.Direction(muzzle));
        balls.Add(ball);
        return true;
    }

    /// <summary>One frame of the airplane's turn back.</summary>
    private void ProcessAirPlaneMove_ReSet2()
    {
        if (AimingPivot.TurnUpright(airplaneAngle))
            GameFireState = GameFireType.None;
    }

    /// <summary>One muzzle's stream.</summary>
    private struct FireLine
    {
        /// <summary>Its quota.</summary>
        public int firecount;

        /// <summary>The balls it has made.</summary>
        public int fireballcount;

        /// <summary>Its last ball has got clear.</summary>
        public bool firestartball;

        /// <summary>It has released a ball that has not got clear yet.</summary>
        public bool fireready;
    }
}

using Plinkora.Data;

namespace Plinkora.Gameplay;

/// <summary>
/// The balls of one play: makes the parts that supply, fire, fly and land them, and hands each what it needs.
/// The ball container stands at the launch point from the release of the aim until <see cref="EndVolley"/>.
/// </summary>
public sealed class Balls
{
    private readonly Node character;
    private readonly Node ballContainer;
    private readonly BallHits hits;

    /// <param name="character">The player figure, which carries the aiming ball.</param>
    /// <param name="weapon">The aimed node that carries the muzzles.</param>
    /// <param name="airplaneAngle">The pivot that turns the airplane.</param>
    /// <param name="gameSpeed">Scales how fast landed balls slide together.</param>
    public Balls(Board board, Node character, Node weapon, Node airplaneAngle, GameMode mode, int stage, float gameSpeed = 1)
    {
        this.character = character;
        ballContainer = board.Nodes.ballContainer;
        Supply = new BallSupply(mode, stage);
        Muzzles = new Muzzles(weapon);
        AimBall = new AimBall(character, Supply);
        Landing = new Landing(ballContainer, Supply, AimBall, gameSpeed);
        hits = new BallHits(character.World, board.Blasts, board.Effects, OnBallPickedUp);
        Flight = new BallFlight(character.World, Supply, hits, Landing);
        Volley = new Volley(ballContainer, airplaneAngle, Muzzles, Supply, Flight);
        Volley.Started += AimBall.Hide;
        Muzzles.Arrange(Supply._Startplane);
    }

    public BallSupply Supply { get; }
    public Muzzles Muzzles { get; }
    public AimBall AimBall { get; }
    public Volley Volley { get; }
    public BallFlight Flight { get; }
    public Landing Landing { get; }

    /// <summary>Firing has ended, and no ball is left but the first that landed.</summary>
    public bool AreHome => !Volley.IsFiring && Volley.firedBalls.Count == 0;

    /// <summary>A volley is under way, up to <see cref="EndVolley"/>.</summary>
    public bool AreOut => !AreHome || Landing.firstFallenBall is not null;

    /// <summary>A volley is under way and has been neither recalled nor taken back.</summary>
    public bool AreInPlay => AreOut && Landing is { isresetclick: false, isballreturn: false };

    /// <summary>The picture of the first ball that the coming volley fires.</summary>
    public string MarkerPicture => BallSkin.Picture(Supply.m_defaultballsize, Supply.TopTier);

    public void Step() => Volley.Step();

    public void AirPlane_Setting(AirplaneSpec airplane)
    {
        Supply._Startplane = airplane;
        Muzzles.Arrange(airplane);
    }

    /// <summary>Applies a skin, unless there is no such skin, and shows the aiming ball as strong as the count is now.</summary>
    public void ChangeBallSize(int skin)
    {
        if (!BallSkin.IsValid(skin))
            return;
        Supply.m_defaultballsize = skin;
        ballContainer.Y = Supply.Size.m_container_y;
        character.Position = ballContainer.Position;
        AimBall.UpdateUI();
        AimBall.ChangeDummyImg(Supply.TopTier);
    }

    /// <summary>Where a muzzle's shot would first bounce as it is aimed now.</summary>
    public AimLine? CastAim(int muzzle) => AimCast.CheckFireControl(
        character.World.Collisions, Muzzles[muzzle].WorldPosition, Muzzles.Direction(muzzle), Supply.Size);

    /// <summary>Counts a new turn, in which the board passed so many lines at once, or repeats one that was taken back.</summary>
    public void BeginTurn(int ballpass = 0)
    {
        if (Landing.isballreturn)
        {
            character.Position = ballContainer.Position;
            Supply.RepeatTurn();
        }
        else
        {
            Supply.BeginTurn(ballpass);
        }
        Volley.ReleaseBalls();
        Landing.Reset();
    }

    /// <summary>Ends the volley early: every ball slides home, and the turn goes on as if they had landed.</summary>
    public void Recall()
    {
        Volley.CeaseFire();
        Landing.Recall(Volley.firedBalls);
    }

    /// <summary>Undoes the volley: every ball slides back to the launch point, and the touched pickups stay.</summary>
    public void TakeBack()
    {
        Volley.CeaseFire();
        Landing.TakeBack(Volley.firedBalls);
        hits.ForgetTouchedItems();
    }

    /// <summary>Once the balls are home and the figure stands at the first one: makes that the next launch point.</summary>
    public void EndVolley()
    {
        AimBall.UpdateUI();
        Landing.ReleaseFirstBall();
        ballContainer.Position = character.Position;
        hits.DestroyTouchedItems();
    }

    /// <summary>Returns every ball to its pool when play ends.</summary>
    public void ReleaseAll()
    {
        Volley.Abandon();
        Landing.ReleaseFirstBall();
        AimBall.Release();
        hits.ForgetTouchedItems();
    }

    private void OnBallPickedUp()
    {
        Supply.PickUpBall();
        Landing.CountPickup();
    }
}

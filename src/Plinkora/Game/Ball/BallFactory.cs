namespace Plinkora.Gameplay;

/// <summary>The unit factory's balls. Each comes out of its pool at rest.</summary>
public static class BallFactory
{
    extension(GameUnitFactory factory)
    {
        /// <summary>A ball at a world position.</summary>
        public Ball CreateBall(Vector2 position, Node parent, int skin, int tier) =>
            Take(factory, BallSkin.Template(skin, tier), position, parent, skin, tier);

        /// <summary>The aiming ball, at its parent's position.</summary>
        public Ball CreateBall_Dummy(Node parent, int skin) =>
            Take(factory, Ball.AimTemplate, parent.WorldPosition, parent, skin, tier: 1);
    }

    private static Ball Take(GameUnitFactory factory, string template, Vector2 position, Node parent, int skin, int tier)
    {
        var ball = factory.CreatePooledObject<Ball>(GameUnitFactory.BALL_PREFAB_PATH, template, position, false, parent)!;
        ball.Initialize(skin, tier);
        return ball;
    }
}

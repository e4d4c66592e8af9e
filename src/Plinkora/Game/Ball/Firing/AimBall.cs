using Plinkora.App;

namespace Plinkora.Gameplay;

/// <summary>The ball that rests at the player figure between volleys.</summary>
public sealed class AimBall(Node character, BallSupply supply)
{
    private readonly Lease<Ball> ball =
        new(character.World.GameUnitFactory.CreateBall_Dummy(character, supply.m_defaultballsize));

    public Ball? dummyBall => ball.Copy;

    public void Hide() => dummyBall?.Node.Scale = Vector2.Zero;

    /// <summary>Shows it in the size of the skin.</summary>
    public void UpdateUI() => dummyBall?.ChangeScale(supply.m_defaultballsize);

    public void ChangeDummyImg(int tier) => dummyBall?.Dress(supply.m_defaultballsize, tier);

    public void Release() => dummyBall?.Destroy2();
}

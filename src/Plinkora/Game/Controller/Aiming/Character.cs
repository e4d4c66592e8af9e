namespace Plinkora.Gameplay;

/// <summary>The player figure: the launch point on the floor. It carries the aim ball and the weapon with its muzzles.</summary>
public sealed class Character : Component
{
    public enum State
    {
        None,

        /// <summary>Aiming, so the weapon's sights show.</summary>
        Ready,

        Idle,
    }

    private State state;

    public Node weapon { get; private set; } = null!;

    public static Node Build(float y) => new("Character", 0, y)
    {
        new Character(),
        new Node("Weapon", active: false) { Muzzles.Names.Select(Sight.BuildMuzzle) },
    };

    public State GetState() => state;

    public void ChangeState(State newState)
    {
        state = newState;
        weapon.Active = state == State.Ready;
    }

    /// <summary>Stands at a screen point at once.</summary>
    public void Move(Vector2 targetPosition)
    {
        Node.ScreenPosition = targetPosition;
        ChangeState(State.Idle);
    }

    protected override void OnCreated() => weapon = Node["Weapon"];
}

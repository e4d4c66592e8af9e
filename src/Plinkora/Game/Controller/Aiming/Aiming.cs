namespace Plinkora.Gameplay;

/// <summary>Turns the weapon and the airplane with a press that began on the field or on the aiming bar.</summary>
public sealed class Aiming(Node board, Character character, AirplaneRig airplanes, Balls balls, ButtonBar bar)
{
    private readonly Input input = board.World.Input;
    private readonly Sight[] sights = [.. character.weapon.Select(muzzle => new Sight(muzzle))];
    private readonly Vector2 boardLeftBottom = BoardTemplate.Field.Min;
    private readonly Vector2 boardRightTop = BoardTemplate.Field.Max;

    // The corners of the aiming bar's area.
    private readonly Vector2 dragpositionLeftBottom = board["DragPosition_LB"].ScreenPosition;
    private readonly Vector2 dragpositionRightTop = board["DragPosition_RT"].ScreenPosition;

    private bool isDraggingBar;

    /// <summary>A press is held.</summary>
    public bool isDragging { get; private set; }

    private bool IsOverField => input.Pointer.Y >= boardLeftBottom.Y && input.Pointer.Y <= boardRightTop.Y;

    private bool IsOverBar =>
        bar.btngroup1.Active && new Rect(dragpositionLeftBottom, dragpositionRightTop).Contains(input.Pointer);

    public static Node[] BuildBarArea() => [new("DragPosition_LB", -192, -709), new("DragPosition_RT", 192, -546)];

    public void Press()
    {
        isDraggingBar = !IsOverField && IsOverBar;
        isDragging = IsOverField || isDraggingBar;
    }

    public void Release() => isDragging = false;

    /// <summary>Their ghost balls look like the ball that will be fired first.</summary>
    public void ShowSights()
    {
        foreach (var sight in sights)
            sight.ShowBall(balls.MarkerPicture, balls.Supply.Size.m_size);
        character.ChangeState(Character.State.Ready);
    }

    public void HideSights()
    {
        character.ChangeState(Character.State.Idle);
        bar.MoveHandle(0);
    }

    /// <summary>Aims at the pointer. False when it has left the area where the press began, which cancels the aim.</summary>
    public bool Follow()
    {
        var (pointer, maxbarangleX) = (input.Pointer, dragpositionRightTop.X);
        var angle = isDraggingBar
            ? AimAngle.Sliding(pointer.X / maxbarangleX, balls.Supply._Startplane)
            : AimAngle.Pointing(pointer - character.Node.ScreenPosition, balls.Supply._Startplane);
        character.weapon.Rotation = angle;
        airplanes.Aim(angle);
        if (isDraggingBar ? pointer.Y > dragpositionRightTop.Y : !IsOverField)
            return false;

        if (isDraggingBar)
            bar.MoveHandle(Math.Clamp(pointer.X, -maxbarangleX, maxbarangleX));
        for (var muzzle = 0; muzzle < balls.Muzzles.Count; muzzle++)
        {
            if (balls.CastAim(muzzle) is { } line)
                sights[muzzle].Show(line);
        }

        return true;
    }
}

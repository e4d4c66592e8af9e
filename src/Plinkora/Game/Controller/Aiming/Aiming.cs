namespace Plinkora.Gameplay;

/// <summary>Turns the weapon and the airplane with a press that began on the field or on the aiming bar.</summary>
public sealed class Aiming(Node board, Character character, AirplaneRig airplanes, Balls balls, ButtonBar bar)
{
    private readonly Input input = board.World.Input;
    private readonly Sight[] sights = [.. character.weapon.Select(muzzle => new Sight(muzzle))];
    private readonly Rect barArea = new(board["DragPosition_LB"].ScreenPosition, board["DragPosition_RT"].ScreenPosition);
    private bool isDraggingBar;

    /// <summary>A press is held.</summary>
    public bool isDragging { get; private set; }

    private bool IsOverField => input.Pointer.Y >= BoardTemplate.Field.Min.Y && input.Pointer.Y <= BoardTemplate.Field.Max.Y;

    public static Node[] BuildBarArea() => [new("DragPosition_LB", -192, -709), new("DragPosition_RT", 192, -546)];

    public void Press()
    {
        isDraggingBar = !IsOverField && bar.btngroup1.Active && barArea.Contains(input.Pointer);
        isDragging = IsOverField || isDraggingBar;
    }

    public void Release() => isDragging = false;

    public void ShowSights() => character.ChangeState(Character.State.Ready);

    public void HideSights()
    {
        character.ChangeState(Character.State.Idle);
        bar.MoveHandle(0);
    }

    /// <summary>Makes the ghost balls look like the ball that will be fired first.</summary>
    public void DressSights()
    {
        foreach (var sight in sights)
            sight.ShowBall(balls.MarkerPicture, balls.Supply.Size.m_size);
    }

    /// <summary>Aims at the pointer. False when it has left the area where the press began, which cancels the aim.</summary>
    public bool Follow()
    {
        var (pointer, maxbarangleX) = (input.Pointer, barArea.Max.X);
        var angle = isDraggingBar
            ? AimAngle.Sliding(pointer.X / maxbarangleX, balls.Supply._Startplane)
            : AimAngle.Pointing(pointer - character.Node.ScreenPosition, balls.Supply._Startplane);
        character.weapon.Rotation = angle;
        airplanes.Aim(angle);
        if (isDraggingBar ? pointer.Y > barArea.Max.Y : !IsOverField)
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

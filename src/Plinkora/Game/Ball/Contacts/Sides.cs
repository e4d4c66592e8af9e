namespace Plinkora.Gameplay;

/// <summary>How the sides of a cell relate to each other and to the brick shapes.</summary>
public static class Sides
{
    extension(Side side)
    {
        public Side Opposite => (Side)((int)side ^ 1);

        public Vector2 Normal => side switch
        {
            Side.Top => Normals.normal_up,
            Side.Bottom => Normals.normal_bottom,
            Side.Right => Normals.normal_right,
            _ => Normals.normal_left,
        };

        /// <summary>Whether a shape has a full face here. Triangles 1 to 4 go clockwise from the lower left half.</summary>
        public bool IsStraightOn(int shape) => side switch
        {
            Side.Top => shape is 0 or 2 or 3,
            Side.Bottom => shape is 0 or 1 or 4,
            Side.Right => shape is 0 or 3 or 4,
            _ => shape is 0 or 1 or 2,
        };
    }
}

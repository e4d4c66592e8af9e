namespace Plinkora.Sdl;

internal static class DrawingMath
{
    extension(Color color)
    {
        /// <summary>A vertex colour. One without alpha hides nothing, so it only adds its light.</summary>
        public Vector4 Premultiplied(Blend blend)
        {
            var alpha = Math.Min(color.A, 1);
            return new Vector4(new Vector3(color.R, color.G, color.B) * alpha, blend == Blend.Additive ? 0 : alpha);
        }
    }

    extension(in Matrix3x2 transform)
    {
        /// <summary>How much the transform stretches each axis, whatever its rotation.</summary>
        public Vector2 AxisScales =>
            new(new Vector2(transform.M11, transform.M12).Length(), new Vector2(transform.M21, transform.M22).Length());
    }
}

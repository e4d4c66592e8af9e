using System.Drawing;
using SDL;

namespace Plinkora.Sdl;

/// <summary>A still of one frame, which fades away over the frames that follow it.</summary>
internal sealed class Dissolve(Renderer renderer, DrawList list)
{
    private const float Steps = 12;

    private Texture? still;
    private long firstStep;

    /// <summary>Takes the still of what the list holds, which may be the fading of an earlier one.</summary>
    public void Start(Size pixels, long step)
    {
        using var earlier = still;
        still = new Texture(renderer, pixels.Width, pixels.Height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
        list.Submit(still, new Rectangle(Point.Empty, pixels));
        firstStep = step;
    }

    /// <summary>Lays what is left of the still over the list's frame.</summary>
    public void Draw(Size pixels, long step)
    {
        if (still is null)
            return;
        var alpha = 1 - Ease.InOut.Apply(Math.Min((step - firstStep) / Steps, 1));
        if (alpha > 0)
        {
            list.Add(still, new Quad(new RectangleF(PointF.Empty, pixels)), new RectangleF(0, 0, 1, 1), new Vector4(alpha));
            return;
        }
        still.Dispose();
        still = null;
    }
}

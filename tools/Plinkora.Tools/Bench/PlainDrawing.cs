using System.Drawing;
using Plinkora.Sdl;
using SDL;
using static SDL.SDL3;

namespace Plinkora.Tools;

/// <summary>
/// A frame as SDL alone would draw it at best: its quads ready made, and all its pixels in one texture. What the frame
/// draws without blending is not blended here either.
/// </summary>
internal sealed unsafe class PlainDrawing : IDisposable
{
    private readonly Renderer renderer;
    private readonly Texture sheet;
    private readonly SDL_Vertex[] vertices;
    private readonly List<(bool Blends, Range Vertices)> runs = [];

    public PlainDrawing(Renderer renderer, DrawList frame)
    {
        this.renderer = renderer;
        var textures = frame.Batches.Select(batch => batch.Texture!).Distinct().ToList();
        var size = new Size(textures.Max(texture => texture.Width), textures.Sum(texture => texture.Height));
        sheet = new Texture(renderer, size.Width, size.Height, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET);
        var tops = Stack(textures);

        vertices = frame.Vertices.ToArray();
        foreach (var batch in frame.Batches)
        {
            foreach (ref var vertex in vertices.AsSpan(batch.First, batch.Count))
            {
                vertex.tex_coord.x *= (float)batch.Texture!.Width / size.Width;
                vertex.tex_coord.y = (tops[batch.Texture] + vertex.tex_coord.y * batch.Texture.Height) / size.Height;
            }
            var end = batch.First + batch.Count;
            if (runs is [.., var last] && last.Blends == batch.Blends)
                runs[^1] = last with { Vertices = last.Vertices.Start..end };
            else
                runs.Add((batch.Blends, batch.First..end));
        }
    }

    public int QuadCount => vertices.Length / 4;

    public void Draw()
    {
        renderer.Clear();
        foreach (var run in runs)
            renderer.DrawQuads(sheet, vertices.AsSpan(run.Vertices), run.Blends);
    }

    public void Dispose() => sheet.Dispose();

    /// <summary>Copies the textures onto the sheet, one below the other, and answers where each begins.</summary>
    private Dictionary<Texture, int> Stack(List<Texture> textures)
    {
        Dictionary<Texture, int> tops = [];
        renderer.SetTarget(sheet);
        var top = 0;
        foreach (var texture in textures)
        {
            var area = new SDL_FRect { y = top, w = texture.Width, h = texture.Height };
            SDL_SetTextureBlendMode(texture.Handle, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_RenderTexture(renderer.Handle, texture.Handle, null, &area);
            tops[texture] = top;
            top += texture.Height;
        }
        renderer.SetTarget(null);
        return tops;
    }
}

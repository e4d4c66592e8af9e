using Plinkora.Sdl;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Plinkora.Tools;

/// <summary>
/// Times frames of the heavy scene, from the walk of the nodes to the last pixel, against <see cref="PlainDrawing"/>.
/// Neither side presents its frame: that would add the same wait to both.
/// </summary>
internal static class DrawingTrial
{
    private const int Moments = 8;
    private const int PairsPerMoment = 25;

    public static Reading[] Run()
    {
        using var game = new WindowedGame(keepsTime: false);
        var (world, canvas, renderer) = (game.Driver.World, game.Window.Canvas, game.Window.Renderer);
        new HeavyScene(game).Fire(degrees: 0);

        var times = new Comparison();
        List<double> quads = [], composing = [];
        for (var moment = 0; moment < Moments; moment++)
        {
            game.Driver.RunFor(0.25f);
            canvas.ComposeExactly(world);
            using var plain = new PlainDrawing(renderer, canvas.Frame);
            quads.Add(plain.QuadCount);
            RequireAlike(PictureOf(renderer, Draw), PictureOf(renderer, plain.Draw));
            for (var pair = 0; pair < PairsPerMoment; pair++)
                times.Take(() => MillisecondsToFinish(renderer, Draw), () => MillisecondsToFinish(renderer, plain.Draw));
        }
        return
        [
            new("drawing the heavy scene, against plain SDL", times.Ratio, 1.25,
                $"{times.Subject:0.00} ms ({composing.Median():0.00} to compose {quads.Median()} quads) against "
                + $"{times.Baseline:0.00} ms, medians of {times.Count} frames"),
        ];

        void Draw()
        {
            composing.Add(Samples.MillisecondsOf(() => canvas.Compose(world)));
            canvas.Submit(target: null);
        }
    }

    // Reading a pixel back is how to wait for a renderer that works in the background.
    private static unsafe double MillisecondsToFinish(Renderer renderer, Action draw) => Samples.MillisecondsOf(() =>
    {
        draw();
        var pixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(renderer.Handle, &pixel));
    });

    private static SKColor[] PictureOf(Renderer renderer, Action draw)
    {
        draw();
        using var picture = renderer.ReadPixels();
        return picture.Pixels;
    }

    private static void RequireAlike(SKColor[] first, SKColor[] second)
    {
        var unlike = first.Zip(second).Count(pair => Math.Abs(pair.First.Green - pair.Second.Green) > 8);
        if (unlike > first.Length / 1000)
            throw new InvalidOperationException($"The plain drawing differs from the game's in {unlike} pixels.");
    }
}

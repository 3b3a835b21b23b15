using System.Diagnostics;
using System.Numerics;
using SDL;
using Vesk.Desktop;
using Vesk.Engine;
using DrawRect = System.Drawing.RectangleF;

namespace Vesk.HostBench;

/// <summary>
/// What our code costs the CPU in a steady frame of the main scene: running the engine's frame, building the draw
/// list and handing it to the GPU (SDL's calls and the flush of its command queue), against a bare SDL loop handing
/// over the same quads and texts from a prepared list. The present, where a software renderer fills the pixels, is
/// left out of both. Blocks of frames alternate; the figure is the ratio of the medians. Then the whole frame with
/// its present, the figure to hold against another host of the same scene.
/// </summary>
internal static unsafe class SubmitBench
{
    private const double Goal = 1.25;

    public static void Run(bool quick)
    {
        var (rounds, frames) = quick ? (1, 10) : (7, 120);
        using var game = new WindowedGame();
        var prepared = Prepare(game);
        var ours = new List<double>();
        var bare = new List<double>();
        for (var round = 0; round < rounds; round++)
        {
            ours.AddRange(Time(game, frames, () =>
            {
                game.Host.Step();
                game.Renderer.Draw(game.Host.Runtime.BuildDrawList());
            }));
            bare.AddRange(Time(game, frames, prepared));
        }

        var (o, b) = (Measure.Median(ours), Measure.Median(bare));
        var list = game.Host.Runtime.DrawList;
        Console.WriteLine($"submit: a steady main-scene frame of {list.World.Count} sprites and {list.Screen.Count} screen items: ours {o:F3} ms, bare SDL {b:F3} ms, ratio {o / b:F2} (goal <= {Goal}: {(o / b <= Goal ? "met" : "NOT met")})");
        Console.WriteLine($"submit: the whole steady frame, present included, median of {rounds * frames}: {Measure.Median(WholeFrames(game, rounds * frames)):F3} ms");
    }

    /// <summary>CPU time of each frame up to the hand-over to the GPU; the frame is then shown, untimed.</summary>
    private static List<double> Time(WindowedGame game, int frames, Action submit)
    {
        var times = new List<double>(frames);
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            submit();
            SDL3.SDL_FlushRenderer(game.Sdl);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            game.Present();
        }

        return times;
    }

    private static List<double> WholeFrames(WindowedGame game, int frames)
    {
        var times = new List<double>(frames);
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times;
    }

    /// <summary>The frame as bare SDL calls, worked out once: textures, rectangles, colours and texts at hand.</summary>
    private static Action Prepare(WindowedGame game)
    {
        game.Frame();
        var renderer = (nint)game.Sdl;
        var list = game.Host.Runtime.DrawList;
        var steps = new List<Action>();
        if (list.Backdrop is { } backdrop && game.Textures.TryGet(backdrop, out var sky))
        {
            var scale = MathF.Max(540f / sky.Width, 960f / sky.Height);
            var cover = new SDL_FRect { x = (540 - (sky.Width * scale)) / 2, y = (960 - (sky.Height * scale)) / 2, w = sky.Width * scale, h = sky.Height * scale };
            steps.Add(() => Quad(renderer, sky, null, cover, 0, new Engine.Color(1, 1, 1)));
        }

        foreach (var draw in list.World)
        {
            if (game.Textures.TryGet(draw.Sprite.Texture, out var texture))
            {
                var source = Rect(draw.Sprite.Rect);
                var placed = Rect(list.Projection.SpriteRect(draw.Sprite, draw.Position, draw.Scale));
                var tint = draw.Color;
                steps.Add(() => Quad(renderer, texture, source, placed, 0, tint));
            }
        }

        var clip = DrawRect.Empty;
        foreach (var item in list.Screen)
        {
            if (item.Clip != clip)
            {
                var to = item.Clip;
                steps.Add(() => Clip(renderer, to));
                clip = item.Clip;
            }

            steps.Add(ScreenStep(game, renderer, item));
        }

        steps.Add(() => Clip(renderer, DrawRect.Empty));
        var all = steps.ToArray();
        return () =>
        {
            SDL3.SDL_SetRenderDrawColor((SDL_Renderer*)renderer, 0, 0, 0, 255);
            SDL3.SDL_RenderClear((SDL_Renderer*)renderer);
            foreach (var step in all)
            {
                step();
            }
        };
    }

    private static Action ScreenStep(WindowedGame game, nint renderer, ScreenDraw item)
    {
        var placed = Rect(item.Destination);
        var tint = item.Color;
        if (item.Kind == ScreenDrawKind.Text)
        {
            var text = item.Text;
            var at = new Vector2(item.Destination.X, item.Destination.Y);
            var glyphs = new QuadBatch(game.Sdl);
            return () =>
            {
                game.Text.Draw(glyphs, text, at, item.FontSize, tint);
                glyphs.Flush();
            };
        }

        if (item.Texture is null || !game.Textures.TryGet(item.Texture, out var texture))
        {
            var c = SdlColor.From(tint);
            return () => Fill(renderer, placed, c);
        }

        SDL_FRect? source = item.Source.IsEmpty ? null : Rect(item.Source);
        return () => Quad(renderer, texture, source, placed, item.RotationDegrees, tint);
    }

    private static void Fill(nint renderer, SDL_FRect placed, SDL_FColor c)
    {
        SDL3.SDL_SetRenderDrawColorFloat((SDL_Renderer*)renderer, c.r, c.g, c.b, c.a);
        SDL3.SDL_RenderFillRect((SDL_Renderer*)renderer, &placed);
    }

    private static void Quad(nint renderer, GpuTexture texture, SDL_FRect? source, SDL_FRect placed, float degrees, Engine.Color color)
    {
        var c = SdlColor.From(color);
        SDL3.SDL_SetTextureColorModFloat(texture.Handle, c.r, c.g, c.b);
        SDL3.SDL_SetTextureAlphaModFloat(texture.Handle, c.a);
        var s = source.GetValueOrDefault();
        SDL3.SDL_RenderTextureRotated((SDL_Renderer*)renderer, texture.Handle, source is null ? null : &s, &placed, degrees, null, SDL_FlipMode.SDL_FLIP_NONE);
    }

    private static void Clip(nint renderer, DrawRect to)
    {
        if (to.IsEmpty)
        {
            SDL3.SDL_SetRenderClipRect((SDL_Renderer*)renderer, null);
            return;
        }

        var rect = new SDL_Rect { x = (int)to.X, y = (int)to.Y, w = (int)to.Width, h = (int)to.Height };
        SDL3.SDL_SetRenderClipRect((SDL_Renderer*)renderer, &rect);
    }

    private static SDL_FRect Rect(DrawRect r) => new() { x = r.X, y = r.Y, w = r.Width, h = r.Height };
}

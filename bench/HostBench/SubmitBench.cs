using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Vesk.Engine;
using DrawRect = System.Drawing.RectangleF;

namespace Vesk.HostBench;

/// <summary>
/// What our code costs the CPU in a steady frame of the main scene: running the engine's frame, building the draw
/// list and handing it to the GPU (raylib's calls and the batch flush), against a bare raylib loop handing over the
/// same quads and texts from a prepared list. The swap, where a software renderer fills the pixels, is left out of
/// both. Blocks of frames alternate; the figure is the ratio of the medians, with the draw calls of one frame.
/// </summary>
internal static class SubmitBench
{
    private const int Rounds = 7;
    private const int FramesPerRound = 120;
    private const double Goal = 1.25;

    public static void Run()
    {
        using var game = new WindowedGame();
        var prepared = Prepare(game, game.Font, oneTexture: false);
        var batched = Prepare(game, game.Font, oneTexture: true);
        var ours = new List<double>();
        var bare = new List<double>();
        var atlas = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            ours.AddRange(Time(() =>
            {
                game.Host.Step();
                game.Renderer.Draw(game.Host.Runtime.BuildDrawList());
            }));
            bare.AddRange(Time(prepared));
            atlas.AddRange(Time(batched));
        }

        var (o, b) = (Measure.Median(ours), Measure.Median(bare));
        var list = game.Host.Runtime.DrawList;
        Console.WriteLine($"submit: a steady main-scene frame of {list.World.Count} sprites and {list.Screen.Count} screen items: ours {o:F3} ms, bare raylib {b:F3} ms, ratio {o / b:F2} (goal <= {Goal}: {(o / b <= Goal ? "met" : "NOT met")})");
        Console.WriteLine($"submit: {DrawCalls(game, game.Font.TextureId)} draw calls a frame (one per change of texture or clip); the bare loop with every quad from one texture, as an atlas would batch them: {Measure.Median(atlas):F3} ms");
    }

    /// <summary>CPU time of each frame up to the hand-over to the GPU; the frame is then shown, untimed.</summary>
    private static List<double> Time(Action submit)
    {
        var times = new List<double>(FramesPerRound);
        for (var i = 0; i < FramesPerRound; i++)
        {
            Raylib.BeginDrawing();
            var start = Stopwatch.GetTimestamp();
            submit();
            Rlgl.DrawRenderBatchActive();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            Raylib.EndDrawing();
        }

        return times;
    }

    /// <summary>The frame as bare raylib calls, worked out once: textures, rectangles, colours and texts at hand.</summary>
    private static Action Prepare(WindowedGame game, Desktop.HostFont font, bool oneTexture)
    {
        game.Frame();
        var list = game.Host.Runtime.DrawList;
        game.Textures.TryGet(list.Backdrop!, out var first);

        // With one texture for every quad the batch breaks only for a clip or a text, as it would with an atlas.
        Texture2D? Gpu(Engine.Texture texture) => oneTexture ? first : game.Textures.TryGet(texture, out var t) ? t : null;
        var steps = new List<Action>();
        if (list.Backdrop is { } backdrop && Gpu(backdrop) is { } sky)
        {
            var scale = MathF.Max(540f / sky.Width, 960f / sky.Height);
            var cover = new Rectangle((540 - (sky.Width * scale)) / 2, (960 - (sky.Height * scale)) / 2, sky.Width * scale, sky.Height * scale);
            steps.Add(() => Raylib.DrawTexturePro(sky, new Rectangle(0, 0, sky.Width, sky.Height), cover, Vector2.Zero, 0, Raylib_cs.Color.White));
        }

        foreach (var draw in list.World)
        {
            var texture = Gpu(draw.Sprite.Texture) ?? default;
            var r = draw.Sprite.Rect;
            var placed = ToRaylib(list.Projection.SpriteRect(draw.Sprite, draw.Position, draw.Scale));
            var tint = Desktop.FrameRenderer.ToRaylib(draw.Color);
            steps.Add(() => Raylib.DrawTexturePro(texture, new Rectangle(r.X, r.Y, r.Width, r.Height), placed, Vector2.Zero, 0, tint));
        }

        var clip = DrawRect.Empty;
        foreach (var item in list.Screen)
        {
            if (item.Clip != clip)
            {
                var (from, to) = (clip, item.Clip);
                steps.Add(() => Clip(from, to));
                clip = item.Clip;
            }

            steps.Add(ScreenStep(item, Gpu, font));
        }

        steps.Add(() => Clip(clip, DrawRect.Empty));
        var all = steps.ToArray();
        return () =>
        {
            Raylib.ClearBackground(Raylib_cs.Color.Black);
            foreach (var step in all)
            {
                step();
            }
        };
    }

    private static Action ScreenStep(ScreenDraw item, Func<Engine.Texture, Texture2D?> gpu, Desktop.HostFont font)
    {
        var d = item.Destination;
        var tint = Desktop.FrameRenderer.ToRaylib(item.Color);
        var half = new Vector2(d.Width / 2, d.Height / 2);
        var placed = new Rectangle(d.X + half.X, d.Y + half.Y, d.Width, d.Height);
        if (item.Kind == ScreenDrawKind.Text)
        {
            var text = item.Text;
            var at = new Vector2(d.X, d.Y);
            return () => font.Draw(text, at, item.FontSize, tint);
        }

        if (item.Texture is null || gpu(item.Texture) is not { } texture)
        {
            return () => Raylib.DrawRectanglePro(placed, half, item.RotationDegrees, tint);
        }

        var source = item.Source.IsEmpty ? new Rectangle(0, 0, texture.Width, texture.Height) : ToRaylib(item.Source);
        return () => Raylib.DrawTexturePro(texture, source, placed, half, item.RotationDegrees, tint);
    }

    private static void Clip(DrawRect from, DrawRect to)
    {
        if (!from.IsEmpty)
        {
            Raylib.EndScissorMode();
        }

        if (!to.IsEmpty)
        {
            Raylib.BeginScissorMode((int)to.X, (int)to.Y, (int)to.Width, (int)to.Height);
        }
    }

    /// <summary>Raylib batches quads until the texture or the clip changes; each change starts a draw call.</summary>
    private static int DrawCalls(WindowedGame game, uint fontTexture)
    {
        var list = game.Host.Runtime.DrawList;
        var ids = new List<uint>();
        if (list.Backdrop is { } backdrop && game.Textures.TryGet(backdrop, out var sky))
        {
            ids.Add(sky.Id);
        }

        ids.AddRange(list.World.Select(d => game.Textures.TryGet(d.Sprite.Texture, out var t) ? t.Id : 0));
        var clip = DrawRect.Empty;
        var clipChanges = 0;
        foreach (var item in list.Screen)
        {
            if (item.Clip != clip)
            {
                clipChanges++;
                clip = item.Clip;
            }

            ids.Add(item.Kind == ScreenDrawKind.Text ? fontTexture : item.Texture is { } t && game.Textures.TryGet(t, out var g) ? g.Id : 1u);
        }

        var switches = ids.Where((id, i) => i == 0 || id != ids[i - 1]).Count();
        return switches + clipChanges;
    }

    private static Rectangle ToRaylib(DrawRect r) => new(r.X, r.Y, r.Width, r.Height);
}

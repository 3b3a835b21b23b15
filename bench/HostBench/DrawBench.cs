using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Vesk.Desktop;
using Vesk.Engine;

namespace Vesk.HostBench;

/// <summary>
/// 300 sprites of 256 x 256 (30 distinct textures) drawn each frame, in one window: through the engine's scene, draw
/// list and our renderer, against a bare raylib loop drawing the same textures at the same places. Blocks of frames
/// alternate so both see the same machine state; the figure is the ratio of the median frame times.
/// </summary>
internal static class DrawBench
{
    private const int Sprites = 300;
    private const int Distinct = 30;
    private const int Size = 256;
    private const int Rounds = 7;
    private const int FramesPerRound = 120;

    public static void Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(540, 960, "HostBench");
        Raylib.SetTargetFPS(0);
        var (ours, raw) = Measure();

        // After the GPU textures and the font are freed: they need the window's context.
        Raylib.CloseWindow();
        var (o, b) = (Median(ours), Median(raw));
        Console.WriteLine($"draw: {Sprites} sprites of {Size} x {Size}: ours {o:F3} ms/frame, bare raylib {b:F3} ms/frame, ratio {o / b:F3} (goal <= 1.15)");
    }

    private static (List<double> Ours, List<double> Bare) Measure()
    {
        var log = new Log();
        using var font = HostFont.Load(log);
        using var gpu = new GpuTextures();
        using var host = new HeadlessHost(Path.GetTempPath());
        var renderer = new FrameRenderer(gpu, font);
        var textures = Enumerable.Range(0, Distinct).Select(MakeTexture).ToArray();
        var places = BuildScene(host, textures);
        var bare = textures.Select(t => gpu.TryGet(t, out var g) ? g : throw new InvalidOperationException()).ToArray();

        var ours = new List<double>();
        var raw = new List<double>();
        for (var round = 0; round < Rounds; round++)
        {
            ours.AddRange(Time(() =>
            {
                host.Runtime.RunFrame(1f / 60f);
                Raylib.BeginDrawing();
                renderer.Draw(host.Runtime.BuildDrawList());
                Raylib.EndDrawing();
            }));
            raw.AddRange(Time(() => DrawBare(bare, places)));
        }

        return (ours, raw);
    }

    private static Engine.Texture MakeTexture(int index)
    {
        var pixels = new byte[Size * Size * 4];
        for (var i = 0; i < Size * Size; i++)
        {
            pixels[(i * 4) + 0] = (byte)(index * 8);
            pixels[(i * 4) + 1] = (byte)(i % Size);
            pixels[(i * 4) + 2] = (byte)(i / Size);
            pixels[(i * 4) + 3] = (byte)((i % 7) == 0 ? 0 : 255);
        }

        return new Engine.Texture(Size, Size, pixels);
    }

    /// <summary>Places the sprites in the scene and returns the same places in window pixels for the bare loop.</summary>
    private static (int Texture, Rectangle Destination)[] BuildScene(HeadlessHost host, Engine.Texture[] textures)
    {
        host.Scene.CreateObject("Camera").AddComponent<Camera>().orthographicSize = 4.8f;
        var random = new Random(3);
        var places = new (int, Rectangle)[Sprites];
        for (var i = 0; i < Sprites; i++)
        {
            var world = new Vector2((float)((random.NextDouble() * 5.4) - 2.7), (float)((random.NextDouble() * 9.6) - 4.8));
            var obj = host.Scene.CreateObject("Sprite " + i);
            obj.LocalPosition = new Vector3(world, 0);
            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.sprite = new Sprite(textures[i % Distinct]);
            renderer.sortingOrder = i;

            // 100 pixels a unit on both sides: the camera shows 9.6 units over 960 pixels.
            var centre = new Vector2(270 + (world.X * 100), 480 - (world.Y * 100));
            places[i] = (i % Distinct, new Rectangle(centre.X - (Size / 2f), centre.Y - (Size / 2f), Size, Size));
        }

        return places;
    }

    private static void DrawBare(Texture2D[] textures, (int Texture, Rectangle Destination)[] places)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        var source = new Rectangle(0, 0, Size, Size);
        foreach (var (texture, destination) in places)
        {
            Raylib.DrawTexturePro(textures[texture], source, destination, Vector2.Zero, 0, Raylib_cs.Color.White);
        }

        Raylib.EndDrawing();
    }

    private static List<double> Time(Action frame)
    {
        var times = new List<double>(FramesPerRound);
        for (var i = 0; i < FramesPerRound; i++)
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return times;
    }

    internal static double Median(List<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}

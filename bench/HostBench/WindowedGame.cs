using Raylib_cs;
using Vesk.Desktop;
using Vesk.Engine;

namespace Vesk.HostBench;

/// <summary>
/// The game's main scene in a real window, driven frame by frame by a benchmark: the engine runs headless (its clock
/// and input driven here) and each frame is drawn through the host's renderer, GPU textures and font.
/// </summary>
internal sealed class WindowedGame : IDisposable
{

    /// <summary><paramref name="beforeLoad"/> puts in services (a gallery folder, say) before the scene loads.</summary>
    public WindowedGame(Action<HeadlessHost>? beforeLoad = null)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(540, 960, "HostBench");
        Raylib.SetTargetFPS(0);
        Font = HostFont.Load(new Log());
        Textures = new GpuTextures();
        Renderer = new FrameRenderer(Textures, Font);
        Host = new HeadlessHost(GameContent.RequireAbove(AppContext.BaseDirectory), componentAssemblies: [.. GameContent.ComponentAssemblies]);
        Host.Runtime.TextMeasurer = Font;
        beforeLoad?.Invoke(Host);
        GameServices.AddHeadless(Host.Runtime);
        if (!Host.LoadScene(GameContent.MainScene))
        {
            throw new InvalidOperationException("the main scene did not load: " + string.Join("; ", Host.Errors));
        }

        for (var i = 0; i < 120; i++)
        {
            Frame();
        }
    }

    public HeadlessHost Host { get; }

    public GpuTextures Textures { get; }

    public HostFont Font { get; }

    public FrameRenderer Renderer { get; }

    public SlotDecorator.SlotDecorator Wardrobe => Host.Scene.FindFirst<SlotDecorator.SlotDecorator>()!;

    /// <summary>One frame of the game, drawn.</summary>
    public void Frame()
    {
        Host.Step();
        Raylib.BeginDrawing();
        Renderer.Draw(Host.Runtime.BuildDrawList());
        Raylib.EndDrawing();
    }

    /// <summary>What the first draw of the list does before any pixel is drawn: every texture not on the GPU yet is decoded and uploaded.</summary>
    public int UploadNewTextures(DrawList list)
    {
        var before = Textures.Count;
        Textures.DecodeAhead(list);
        foreach (var texture in list.World.Select(d => d.Sprite.Texture).Concat(list.Screen.Select(d => d.Texture)).Append(list.Backdrop).OfType<Engine.Texture>())
        {
            Textures.TryGet(texture, out _);
        }

        Textures.FrameDrawn();
        return Textures.Count - before;
    }

    /// <summary>The shown buttons of a panel ("GroupScroll", "ItemScroll").</summary>
    public List<Button> Buttons(string panel) =>
        [.. Host.Scene.FindObject(panel)!.GetComponentsInChildren<Button>().Where(b => b.IsActive)];

    public void Dispose()
    {
        Host.Dispose();
        Textures.Dispose();
        Font.Dispose();
        Raylib.CloseWindow();
    }
}

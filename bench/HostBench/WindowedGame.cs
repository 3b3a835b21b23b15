using SDL;
using Vesk.Desktop;
using Vesk.Engine;

namespace Vesk.HostBench;

/// <summary>
/// The game's main scene in a real window, driven frame by frame by a benchmark: the engine runs headless (its clock
/// and input driven here) and each frame is drawn through the host's renderer, GPU textures and text.
/// </summary>
internal sealed unsafe class WindowedGame : IDisposable
{
    private readonly SdlWindow window;

    /// <summary><paramref name="beforeLoad"/> puts in services (a gallery folder, say) before the scene loads.</summary>
    public WindowedGame(Action<HeadlessHost>? beforeLoad = null)
    {
        if (!SdlWindow.Start("HostBench") || SdlWindow.Open("HostBench", 540, 960) is not ({ } opened, _))
        {
            throw new InvalidOperationException(SdlWindow.NoDisplay);
        }

        window = opened;
        var content = GameContent.RequireAbove(AppContext.BaseDirectory);
        using (var fonts = FontChain.Load(new Log()))
        {
            Text = TextRenderer.Create(window.Renderer, GlyphAtlas.Render(fonts, TableTexts.Of(content), new Log()), new Log());
        }

        Textures = new GpuTextures(window.Renderer, new DecodedAhead());
        Renderer = new FrameRenderer(window.Renderer, Textures, Text);
        Host = new HeadlessHost(content, componentAssemblies: [.. GameContent.ComponentAssemblies]);
        Host.Runtime.TextMeasurer = Text;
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

    public SDL_Renderer* Sdl => window.Renderer;

    public HeadlessHost Host { get; }

    public GpuTextures Textures { get; }

    public TextRenderer Text { get; }

    public FrameRenderer Renderer { get; }

    public SlotDecorator.SlotDecorator Wardrobe => Host.Scene.FindFirst<SlotDecorator.SlotDecorator>()!;

    /// <summary>One frame of the game, drawn and shown.</summary>
    public void Frame()
    {
        Host.Step();
        Renderer.Draw(Host.Runtime.BuildDrawList());
        Present();
    }

    /// <summary>Shows the drawn frame and takes the window's events, which nothing here reads.</summary>
    public void Present()
    {
        SDL3.SDL_RenderPresent(window.Renderer);
        SDL_Event e;
        while (SDL3.SDL_PollEvent(&e))
        {
        }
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
        Renderer.Dispose();
        Textures.Dispose();
        Text.Dispose();
        window.Dispose();
    }
}

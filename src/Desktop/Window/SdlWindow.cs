using SDL;

namespace Vesk.Desktop;

/// <summary>
/// The game's window and SDL's 2D renderer in it (OpenGL where it opens, else SDL's own choice). Sized in the
/// desktop's units; what is drawn is sized in the window's pixels, so a 2x display draws sharp.
/// </summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    public const string AppId = "vesk-dress-up";

    public const string NoDisplay = "no display: run it in a desktop session, or under xvfb-run";

    private SdlWindow(SDL_Window* window, SDL_Renderer* renderer, uint wakeEvent)
    {
        Handle = window;
        Renderer = renderer;
        WakeEvent = wakeEvent;
        Id = SDL3.SDL_GetWindowID(window);
    }

    public SDL_Window* Handle { get; }

    public SDL_Renderer* Renderer { get; }

    public SDL_WindowID Id { get; }

    /// <summary>The event another thread posts to end the main thread's wait.</summary>
    public uint WakeEvent { get; }

    /// <summary>Whether nothing of the window can be seen: hidden, unmapped, minimised or covered.</summary>
    public bool Unseen => (SDL3.SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED)) != 0;

    /// <summary>The window's size in pixels: what the layout fills.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL3.SDL_GetCurrentRenderOutputSize(Renderer, &w, &h);
            return (w, h);
        }
    }

    /// <summary>
    /// Whether the environment names a display to open the window on; on Linux none is named outside a desktop
    /// session (over ssh, say), which is told at once, before anything else starts.
    /// </summary>
    public static bool DisplayNamed() =>
        !OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Connects to the display; false when there is none (no desktop session, or over ssh).</summary>
    public static bool Start(string title)
    {
        // The desktop matches the window to the launcher's entry (scripts/install-desktop-entry.sh) by this id.
        SDL3.SDL_SetAppMetadata(title, null, AppId);

        // A touch is a touch: the mouse it would also pretend to be is not reported twice.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_MOUSE_TOUCH_EVENTS, "0");

        // The first click on an unfocused window is a click in the game, as it was with the old window.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        return SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS);
    }

    /// <summary>Lets go of the started display when no window is opened after all.</summary>
    public static void Stop() => SDL3.SDL_Quit();

    /// <summary>The window on the started display, or none with why not.</summary>
    public static (SdlWindow? Window, string? Problem) Open(string title, int width, int height)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var window = SDL3.SDL_CreateWindow(title, width, height, flags);
        if (window is null)
        {
            var problem = SDL3.SDL_GetError();
            SDL3.SDL_Quit();
            return (null, $"the window could not be opened: {problem}");
        }

        var renderer = SDL3.SDL_CreateRenderer(window, "opengl");
        if (renderer is null)
        {
            renderer = SDL3.SDL_CreateRenderer(window, (byte*)null);
        }

        if (renderer is null)
        {
            var problem = SDL3.SDL_GetError();
            SDL3.SDL_DestroyWindow(window);
            SDL3.SDL_Quit();
            return (null, $"the window could not draw: {problem}");
        }

        return (new SdlWindow(window, renderer, SDL3.SDL_RegisterEvents(1)), null);
    }

    /// <summary>Ends the main thread's wait for events; safe from any thread.</summary>
    public void Wake()
    {
        var wake = new SDL_Event { type = WakeEvent };
        SDL3.SDL_PushEvent(&wake);
    }

    public void Dispose()
    {
        SDL3.SDL_DestroyRenderer(Renderer);
        SDL3.SDL_DestroyWindow(Handle);
        SDL3.SDL_Quit();
    }
}

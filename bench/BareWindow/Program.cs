using System.Diagnostics;
using SDL;

// The limit the game's start is measured against: a bare SDL3 window of the game's size with SDL's OpenGL renderer
// drawing one frame (one rectangle), then staying open as long as it is told, so its resident size can be read;
// with --quads FILE FRAMES, the limit of a steady frame instead (SteadyQuads).
if (args is ["--quads", var load, var frames])
{
    Vesk.BareWindow.SteadyQuads.Run(load, int.Parse(frames, System.Globalization.CultureInfo.InvariantCulture));
    return;
}

unsafe
{
    SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS);
    var window = SDL3.SDL_CreateWindow("Bare window", 540, 960, SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
    var renderer = SDL3.SDL_CreateRenderer(window, "opengl");
    Draw(renderer);
    Console.WriteLine($"First frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:F0} ms after start");
    var stayFor = args.Length > 0 && double.TryParse(args[0], out var seconds) ? seconds : 0;
    var clock = Stopwatch.StartNew();
    var open = true;
    while (open && clock.Elapsed.TotalSeconds < stayFor)
    {
        SDL_Event e;
        while (SDL3.SDL_PollEvent(&e))
        {
            open &= e.type != (uint)SDL_EventType.SDL_EVENT_QUIT;
        }

        Draw(renderer);
        SDL3.SDL_Delay(16);
    }

    SDL3.SDL_DestroyRenderer(renderer);
    SDL3.SDL_DestroyWindow(window);
    SDL3.SDL_Quit();
}

static unsafe void Draw(SDL_Renderer* renderer)
{
    SDL3.SDL_SetRenderDrawColor(renderer, 245, 245, 245, 255);
    SDL3.SDL_RenderClear(renderer);
    SDL3.SDL_SetRenderDrawColor(renderer, 190, 33, 55, 255);
    var rect = new SDL_FRect { x = 100, y = 100, w = 200, h = 300 };
    SDL3.SDL_RenderFillRect(renderer, &rect);
    SDL3.SDL_RenderPresent(renderer);
}

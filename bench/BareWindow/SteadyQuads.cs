using System.Diagnostics;
using System.Globalization;
using SDL;

namespace Vesk.BareWindow;

/// <summary>
/// The limit a game's steady frame is measured against: a list of quads read from a file (written by the host
/// benchmarks from the game's draw list) handed to SDL's OpenGL renderer each frame, with textures of the same sizes.
/// Each frame prints the time from its start to its present and to the present's end.
/// </summary>
internal static unsafe class SteadyQuads
{
    /// <summary>The first frames upload the textures and make the renderer's shaders: drawn, not reported.</summary>
    private const int WarmUp = 3;

    public static void Run(string file, int frames)
    {
        SDL3.SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS);
        var window = SDL3.SDL_CreateWindow("Bare window", 540, 960, 0);
        var renderer = SDL3.SDL_CreateRenderer(window, "opengl");
        var textures = new List<nint>();
        var steps = File.ReadLines(file).Select(line => Step(renderer, line.Split(' '), textures)).OfType<Action>().ToArray();
        for (var frame = -WarmUp; frame < frames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            SDL3.SDL_SetRenderDrawColor(renderer, 0, 0, 0, 255);
            SDL3.SDL_RenderClear(renderer);
            foreach (var step in steps)
            {
                step();
            }

            var handedOver = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            SDL3.SDL_RenderPresent(renderer);
            if (frame >= 0)
            {
                Console.WriteLine($"Frame handed over in {handedOver.ToString("F3", CultureInfo.InvariantCulture)} ms, presented in {Stopwatch.GetElapsedTime(start).TotalMilliseconds.ToString("F3", CultureInfo.InvariantCulture)} ms");
            }

            SDL_Event e;
            while (SDL3.SDL_PollEvent(&e))
            {
            }

            // The game's steady frames come apart, not back to back.
            SDL3.SDL_Delay(100);
        }

        foreach (var texture in textures)
        {
            SDL3.SDL_DestroyTexture((SDL_Texture*)texture);
        }

        SDL3.SDL_DestroyRenderer(renderer);
        SDL3.SDL_DestroyWindow(window);
        SDL3.SDL_Quit();
    }

    /// <summary>A line of the list as its SDL calls; a texture line makes the texture and draws nothing.</summary>
    private static Action? Step(SDL_Renderer* renderer, string[] words, List<nint> textures)
    {
        var v = words.Skip(1).Select(w => float.Parse(w, CultureInfo.InvariantCulture)).ToArray();
        var r = (nint)renderer;
        switch (words[0])
        {
            case "texture":
                textures.Add((nint)Texture(renderer, (int)v[0], (int)v[1]));
                return null;
            case "quad":
                var texture = textures[(int)v[0]];
                return () =>
                {
                    var t = (SDL_Texture*)texture;
                    var (source, placed) = (new SDL_FRect { x = v[1], y = v[2], w = v[3], h = v[4] }, new SDL_FRect { x = v[5], y = v[6], w = v[7], h = v[8] });
                    SDL3.SDL_SetTextureColorModFloat(t, v[10], v[11], v[12]);
                    SDL3.SDL_SetTextureAlphaModFloat(t, v[13]);
                    SDL3.SDL_RenderTextureRotated((SDL_Renderer*)r, t, &source, &placed, v[9], null, SDL_FlipMode.SDL_FLIP_NONE);
                };
            case "fill":
                return () =>
                {
                    var rect = new SDL_FRect { x = v[0], y = v[1], w = v[2], h = v[3] };
                    SDL3.SDL_SetRenderDrawColorFloat((SDL_Renderer*)r, v[4], v[5], v[6], v[7]);
                    SDL3.SDL_RenderFillRect((SDL_Renderer*)r, &rect);
                };
            case "clip":
                return () =>
                {
                    var clip = new SDL_Rect { x = (int)v[0], y = (int)v[1], w = (int)v[2], h = (int)v[3] };
                    SDL3.SDL_SetRenderClipRect((SDL_Renderer*)r, clip.w == 0 ? null : &clip);
                };
            default:
                throw new InvalidDataException($"unknown step '{words[0]}'");
        }
    }

    /// <summary>A texture of the size, half-transparent grey, blended as the game's are.</summary>
    private static SDL_Texture* Texture(SDL_Renderer* renderer, int width, int height)
    {
        var texture = SDL3.SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        var pixels = new byte[width * height * 4];
        Array.Fill(pixels, (byte)128);
        fixed (byte* p = pixels)
        {
            SDL3.SDL_UpdateTexture(texture, null, (nint)p, width * 4);
        }

        SDL3.SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        return texture;
    }
}

using SDL;

namespace Vesk.Desktop;

/// <summary>
/// Tiny transparent quads drawn onto the back buffer and run, leaving its pixels as they were, so that a software
/// renderer builds the code it draws with before a frame needs it: Mesa's llvmpipe builds it for each kind of draw the
/// first time one comes (a few milliseconds from its disk cache, some 40 without one), and a texture whose sides are
/// powers of two or not is a kind of its own. <see cref="Run"/> builds the first frame's kind while the main thread
/// would only wait for frame 0; <see cref="RunRest"/> the other kinds of sides, which the first dice roll's pieces
/// would otherwise build in its frame.
/// </summary>
internal static unsafe class DriverWarmUp
{
    // Not a power of two in both sides, in one, in the other.
    private static readonly (int Width, int Height)[] OtherSides = [(3, 3), (2, 3), (3, 2)];

    public static void Run(SDL_Renderer* renderer) => Draw(renderer, 2, 2);

    public static void RunRest(SDL_Renderer* renderer)
    {
        foreach (var (width, height) in OtherSides)
        {
            Draw(renderer, width, height);
        }
    }

    private static void Draw(SDL_Renderer* renderer, int width, int height)
    {
        if (GpuTexture.Create(renderer, width, height) is not { } texture)
        {
            return;
        }

        texture.Update(new byte[width * height * 4]);
        var batch = new QuadBatch(renderer);
        batch.Add(texture, new SDL_FRect { w = width, h = height }, new SDL_FRect { w = 1, h = 1 }, new SDL_FColor { r = 1, g = 1, b = 1, a = 1 });
        batch.Flush();
        SDL3.SDL_FlushRenderer(renderer);
        texture.Destroy();
    }
}

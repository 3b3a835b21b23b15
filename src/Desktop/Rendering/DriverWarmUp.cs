using SDL;

namespace Vesk.Desktop;

/// <summary>
/// One tiny textured, blended quad drawn onto the back buffer and run, so that a software renderer builds the code it
/// draws such quads with while the main thread would only wait for frame 0; the first frame then only draws.
/// </summary>
internal static unsafe class DriverWarmUp
{
    public static void Run(SDL_Renderer* renderer)
    {
        if (GpuTexture.Create(renderer, 2, 2) is not { } texture)
        {
            return;
        }

        texture.Update(new byte[16]);
        var batch = new QuadBatch(renderer);
        batch.Add(texture, new SDL_FRect { w = 2, h = 2 }, new SDL_FRect { w = 1, h = 1 }, new SDL_FColor { r = 1, g = 1, b = 1, a = 1 });
        batch.Flush();
        SDL3.SDL_FlushRenderer(renderer);
        texture.Destroy();
    }
}

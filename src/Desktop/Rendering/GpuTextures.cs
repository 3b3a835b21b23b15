using System.Diagnostics;
using SDL;

namespace Vesk.Desktop;

/// <summary>
/// The GPU copies of the engine's textures: uploaded when first drawn, uploaded again when the texture's
/// version moves, freed when the engine releases the texture. A texture whose pixels are only in its file is
/// decoded into one upload buffer, reused for every upload, so drawing an image keeps no second copy of it.
/// </summary>
internal sealed unsafe class GpuTextures(SDL_Renderer* renderer, DecodedAhead ahead) : IDisposable
{
    private readonly Dictionary<Engine.Texture, Uploaded> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly SpareTextures spares = new();
    private byte[] uploadBuffer = [];

    public int Count => uploaded.Count;

    /// <summary>The GPU texture to draw; false for a released texture, which draws nothing.</summary>
    public bool TryGet(Engine.Texture texture, out GpuTexture gpu)
    {
        if (uploaded.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version)
            {
                Update(entry.Gpu, texture);
                entry.Version = texture.Version;
            }

            gpu = entry.Gpu;
            return true;
        }

        if (texture.IsReleased)
        {
            gpu = default;
            return false;
        }

        if (Upload(texture) is not { } made)
        {
            gpu = default;
            return false;
        }

        gpu = made;
        uploaded[texture] = new Uploaded(gpu, texture.Version);
        texture.Released += Free;
        return true;
    }

    /// <summary>Before a frame is drawn: decodes side by side what it will upload (see <see cref="DecodedAhead"/>).</summary>
    public void DecodeAhead(Engine.DrawList list) => ahead.Decode(list, uploaded.ContainsKey);

    /// <summary>Whether the frame's new pictures are still being decoded in the background; <paramref name="done"/> says when they are.</summary>
    public bool StillDecoding(Engine.DrawList list, Action done) => ahead.StillDecoding(list, uploaded.ContainsKey, done);

    /// <summary>Whether pictures are being decoded in the background.</summary>
    public bool Decoding => ahead.Busy;

    /// <summary>
    /// Puts the list's pictures that are not on the GPU yet there, those decoded in the background first, until
    /// <paramref name="budget"/> is spent, so that the turn drawing the list only draws; false when some are left for
    /// another turn, still decoding (<see cref="Decoding"/>; <paramref name="decoded"/> is called once they are) or not.
    /// </summary>
    public bool UploadNew(Engine.DrawList list, TimeSpan budget, Action decoded)
    {
        var started = Stopwatch.GetTimestamp();
        foreach (var texture in ahead.TakeFinishedAndDecodeRest(list, uploaded.ContainsKey, decoded))
        {
            if (Stopwatch.GetElapsedTime(started) >= budget)
            {
                return false;
            }

            TryGet(texture, out _);
        }

        // What is still decoding is left to a later turn.
        if (ahead.Busy)
        {
            return false;
        }

        ahead.Decode(list, uploaded.ContainsKey);
        foreach (var texture in list.Textures())
        {
            if (!uploaded.ContainsKey(texture))
            {
                if (Stopwatch.GetElapsedTime(started) >= budget)
                {
                    return false;
                }

                TryGet(texture, out _);
            }
        }

        return true;
    }

    /// <summary>
    /// Once the first frame is shown: a spare for each big texture of the list (her skin, the backdrop), its memory
    /// filled once, so that the first roll's new backdrop uploads into one as later rolls' do, not into fresh memory.
    /// </summary>
    public void MakeSparesLike(Engine.DrawList list)
    {
        foreach (var texture in list.Textures())
        {
            if (spares.Wants(texture.Width, texture.Height) && GpuTexture.Create(renderer, texture.Width, texture.Height) is { } spare)
            {
                spare.Update(UploadBuffer(texture.ByteCount));
                spares.Keep(spare);
            }
        }
    }

    /// <summary>After a frame is drawn.</summary>
    public void FrameDrawn() => ahead.ReturnUnused();

    /// <summary>Whether a texture of the list was written to since it was uploaded.</summary>
    public bool HasNewPixels(Engine.DrawList list)
    {
        foreach (var texture in list.Textures())
        {
            if (IsOutdated(texture))
            {
                return true;
            }
        }

        return false;
    }

    private bool IsOutdated(Engine.Texture texture) => uploaded.TryGetValue(texture, out var entry) && entry.Version != texture.Version;

    public void Dispose()
    {
        foreach (var (texture, entry) in uploaded)
        {
            texture.Released -= Free;
            entry.Gpu.Destroy();
        }

        uploaded.Clear();
        spares.Dispose();
    }

    private void Free(Engine.Asset asset)
    {
        if (asset is Engine.Texture texture && uploaded.Remove(texture, out var entry))
        {
            spares.Keep(entry.Gpu);
        }
    }

    private GpuTexture? Upload(Engine.Texture texture)
    {
        if (!ahead.TryTake(texture, out var decoded))
        {
            return Upload(texture, PixelsToUpload(texture));
        }

        var gpu = Upload(texture, decoded.AsSpan(0, texture.ByteCount));
        ahead.Return(decoded);
        return gpu;
    }

    private GpuTexture? Upload(Engine.Texture texture, ReadOnlySpan<byte> rgba)
    {
        if (!spares.TryTake(texture.Width, texture.Height, out var gpu))
        {
            if (GpuTexture.Create(renderer, texture.Width, texture.Height) is not { } made)
            {
                return null;
            }

            gpu = made;
        }

        gpu.Update(rgba);
        return gpu;
    }

    private ReadOnlySpan<byte> PixelsToUpload(Engine.Texture texture)
    {
        if (texture.HoldsPixels)
        {
            return texture.PixelData;
        }

        var pixels = UploadBuffer(texture.ByteCount);
        texture.CopyPixelsTo(pixels);
        return pixels;
    }

    private Span<byte> UploadBuffer(int bytes)
    {
        if (uploadBuffer.Length < bytes)
        {
            uploadBuffer = GC.AllocateUninitializedArray<byte>(bytes);
        }

        return uploadBuffer.AsSpan(0, bytes);
    }

    private static void Update(GpuTexture gpu, Engine.Texture texture) => gpu.Update(texture.PixelData);

    private sealed class Uploaded(GpuTexture gpu, int version)
    {
        public GpuTexture Gpu { get; } = gpu;

        public int Version { get; set; } = version;
    }
}

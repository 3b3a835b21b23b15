using System.Buffers;

namespace Vesk.Desktop;

/// <summary>
/// The pixels of the textures a frame is about to upload, decoded side by side on the thread pool before the frame
/// is drawn, so that each upload while drawing only copies (a refilled panel brings a dozen new icons at once).
/// Only textures up to <see cref="LargestBytes"/> go ahead, in buffers of a small pool of its own that take them
/// back as soon as their texture is on the GPU: what it keeps stays a few megabytes however long the game runs.
/// </summary>
internal sealed class DecodedAhead
{
    private const int LargestBytes = 1024 * 1024;
    private const int BuffersPerSize = 8;

    private readonly ArrayPool<byte> buffers = ArrayPool<byte>.Create(LargestBytes, BuffersPerSize);
    private readonly Dictionary<Engine.Texture, byte[]> decoded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Engine.Texture> notUploaded = [];

    /// <summary>Decodes the list's textures read from files that are not on the GPU yet.</summary>
    public void Decode(Engine.DrawList list, Func<Engine.Texture, bool> isUploaded) => Decode(list, isUploaded, LargestBytes);

    /// <summary>
    /// Before the window opens, off the main thread: every texture of the list however large (a buffer above the
    /// pool's sizes is the first frame's alone), so the first frame only uploads them.
    /// </summary>
    public void DecodeFirstFrame(Engine.DrawList list) => Decode(list, _ => false, int.MaxValue);

    private void Decode(Engine.DrawList list, Func<Engine.Texture, bool> isUploaded, int largestBytes)
    {
        foreach (var draw in list.World)
        {
            NoteIfNew(draw.Sprite.Texture, isUploaded);
        }

        foreach (var draw in list.Screen)
        {
            NoteIfNew(draw.Texture, isUploaded);
        }

        NoteIfNew(list.Backdrop, isUploaded);
        Decode(notUploaded, largestBytes);
        notUploaded.Clear();
    }

    /// <summary>Decodes the textures (read from files, not on the GPU yet) when there are several; others decode as they upload.</summary>
    private void Decode(List<Engine.Texture> textures, int largestBytes)
    {
        textures.RemoveAll(t => t.ByteCount > largestBytes || decoded.ContainsKey(t));
        if (textures.Count < 4)
        {
            return;
        }

        var rented = textures.ConvertAll(t => buffers.Rent(t.ByteCount));
        Parallel.For(0, textures.Count, i => textures[i].CopyPixelsTo(rented[i].AsSpan(0, textures[i].ByteCount)));
        for (var i = 0; i < textures.Count; i++)
        {
            decoded[textures[i]] = rented[i];
        }
    }

    private void NoteIfNew(Engine.Texture? texture, Func<Engine.Texture, bool> isUploaded)
    {
        if (texture is { IsReleased: false, HoldsPixels: false } && !isUploaded(texture) && !notUploaded.Contains(texture))
        {
            notUploaded.Add(texture);
        }
    }

    /// <summary>The decoded pixels of a texture, handed over once; give them back with <see cref="Return"/> after the upload.</summary>
    public bool TryTake(Engine.Texture texture, out byte[] pixels) => decoded.Remove(texture, out pixels!);

    public void Return(byte[] pixels) => buffers.Return(pixels);

    /// <summary>After a frame: pixels decoded for textures the frame did not draw after all go back.</summary>
    public void ReturnUnused()
    {
        foreach (var pixels in decoded.Values)
        {
            Return(pixels);
        }

        decoded.Clear();
    }
}

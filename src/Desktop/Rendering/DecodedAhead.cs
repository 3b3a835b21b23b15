using System.Buffers;

namespace Vesk.Desktop;

/// <summary>
/// The pixels of the textures a frame is about to upload, decoded side by side on the thread pool, so that each upload
/// while drawing only copies (a dice roll brings some twenty new pieces at once, a refilled panel a dozen icons). The
/// window's frames start the decoding in the background and are drawn once it is done (<see cref="StillDecoding"/>);
/// for a frame that can't wait, <see cref="Decode"/> decodes at once, and before the window opens <see cref="DecodeFirstFrame"/>.
/// Textures up to <see cref="LargestBytes"/> (a backdrop, her skin) go ahead, in buffers of a small pool of its own
/// that take them back as soon as their texture is on the GPU: what it keeps stays bounded however long the game runs.
/// </summary>
internal sealed class DecodedAhead
{
    // The largest backdrop: a roll brings a new one and a new skin, which decoded as they upload took the most of its frame.
    private const int LargestBytes = 8 * 1024 * 1024;
    private const int BuffersPerSize = 8;

    /// <summary>Fewer new textures than this, when the frame can't wait, decode as they upload: side by side they would cost more.</summary>
    private const int FewestSideBySide = 4;

    private readonly ArrayPool<byte> buffers = ArrayPool<byte>.Create(LargestBytes, BuffersPerSize);
    private readonly Dictionary<Engine.Texture, byte[]> decoded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Engine.Texture> notUploaded = [];
    private Task<Batch>? running;

    /// <summary>Decodes the list's textures read from files that are not on the GPU yet, now; a few decode as they upload.</summary>
    public void Decode(Engine.DrawList list, Func<Engine.Texture, bool> isUploaded)
    {
        if (running is not null)
        {
            Collect(running.GetAwaiter().GetResult());
        }

        DecodeNow(New(list, isUploaded, FewestSideBySide, LargestBytes));
    }

    /// <summary>
    /// Before the window opens, off the main thread: every texture of the list however large (a buffer above the
    /// pool's sizes is the first frame's alone), so the first frame only uploads them.
    /// </summary>
    public void DecodeFirstFrame(Engine.DrawList list) => DecodeNow(New(list, _ => false, fewest: 1, largestBytes: int.MaxValue));

    /// <summary>
    /// True while pixels of the list's new textures are being decoded in the background: the frame waits for them.
    /// A new batch starts here; <paramref name="done"/> is called on the thread pool when it is.
    /// </summary>
    public bool StillDecoding(Engine.DrawList list, Func<Engine.Texture, bool> isUploaded, Action done)
    {
        if (Running())
        {
            return true;
        }

        // Even one new picture is decoded apart: the main thread goes on with input meanwhile.
        if (New(list, isUploaded, fewest: 1, LargestBytes) is not { } batch)
        {
            return false;
        }

        running = Task.Run(() =>
        {
            batch.Run();
            done();
            return batch;
        });
        return true;
    }

    /// <summary>
    /// Once the batch in the background is done, starts one for the list's new textures it left out (a backdrop the
    /// game set up a frame later), so that they decode while the main thread uploads the others; returns those others,
    /// none while the batch still runs. <paramref name="done"/> as for <see cref="StillDecoding"/>.
    /// </summary>
    public IReadOnlyList<Engine.Texture> TakeFinishedAndDecodeRest(Engine.DrawList list, Func<Engine.Texture, bool> isUploaded, Action done)
    {
        if (Running())
        {
            return [];
        }

        List<Engine.Texture> finished = [.. decoded.Keys];
        StillDecoding(list, isUploaded, done);
        return finished;
    }

    /// <summary>Whether a batch is still being decoded in the background.</summary>
    public bool Busy => running is { IsCompleted: false };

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

    /// <summary>Whether the batch in the background still runs; a finished one is collected.</summary>
    private bool Running()
    {
        if (running is { IsCompleted: true })
        {
            Collect(running.Result);
        }

        return running is not null;
    }

    private void DecodeNow(Batch? batch)
    {
        if (batch is not null)
        {
            batch.Run();
            Collect(batch);
        }
    }

    /// <summary>The textures read from files, not on the GPU yet and not decoded, when there are at least <paramref name="fewest"/>.</summary>
    private Batch? New(Engine.DrawList list, Func<Engine.Texture, bool> isUploaded, int fewest, int largestBytes)
    {
        foreach (var texture in list.Textures())
        {
            NoteIfNew(texture, isUploaded, largestBytes);
        }

        var batch = notUploaded.Count < fewest ? null : new Batch([.. notUploaded], buffers);
        notUploaded.Clear();
        return batch;
    }

    private void NoteIfNew(Engine.Texture texture, Func<Engine.Texture, bool> isUploaded, int largestBytes)
    {
        if (texture is { IsReleased: false, HoldsPixels: false } && texture.ByteCount <= largestBytes && !isUploaded(texture)
            && !decoded.ContainsKey(texture) && !notUploaded.Contains(texture))
        {
            notUploaded.Add(texture);
        }
    }

    /// <summary>On the main thread: the batch's pixels for textures still loaded; the rest go back.</summary>
    private void Collect(Batch batch)
    {
        running = null;
        for (var i = 0; i < batch.Textures.Count; i++)
        {
            if (batch.Decoded[i] && !batch.Textures[i].IsReleased && !decoded.ContainsKey(batch.Textures[i]))
            {
                decoded[batch.Textures[i]] = batch.Pixels[i];
            }
            else
            {
                Return(batch.Pixels[i]);
            }
        }
    }

    /// <summary>
    /// Textures and their buffers, with what their files were when taken on the main thread, so the decoding may run
    /// on while the game releases one of them. A file that fails is left to its upload, which names it in the log.
    /// </summary>
    private sealed class Batch(List<Engine.Texture> textures, ArrayPool<byte> buffers)
    {
        private readonly Engine.PixelSnapshot[] snapshots = [.. textures.Select(t => t.Snapshot())];

        public List<Engine.Texture> Textures { get; } = textures;

        public byte[][] Pixels { get; } = [.. textures.Select(t => buffers.Rent(t.ByteCount))];

        public bool[] Decoded { get; } = new bool[textures.Count];

        public void Run() => Parallel.For(0, Textures.Count, i => Decoded[i] = snapshots[i].TryDecodeInto(Pixels[i]));
    }
}

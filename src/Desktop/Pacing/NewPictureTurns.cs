using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Spreads a frame with new pictures over turns of the main thread, the frame before staying on the screen: the turn
/// that runs it starts decoding its pictures in the background, the next ones put them on the GPU once they are
/// decoded (with any the game added meanwhile, such as a backdrop set up in its first frame), a few milliseconds'
/// worth a turn, and the one after draws it. So no one turn runs the game, uploads a dice roll's twenty pieces and
/// draws the whole window. After a few upload turns the frame is drawn whatever is left, so the picture never stalls.
/// </summary>
internal sealed class NewPictureTurns(GpuTextures textures)
{
    /// <summary>Uploads a turn takes on before it leaves the rest to the next; a roll's pieces fit once their textures exist.</summary>
    private static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(2.5);

    private const int MostUploadTurns = 4;

    private PictureTurn last;
    private int uploadTurns;

    /// <summary>What this turn does with a frame to draw; <paramref name="decoded"/> is called on the thread pool once its pictures are.</summary>
    public PictureTurn Next(DrawList list, Action decoded)
    {
        if (last == PictureTurn.Draw)
        {
            uploadTurns = 0;
            last = textures.StillDecoding(list, decoded) ? PictureTurn.Decoding : PictureTurn.Draw;
        }
        else
        {
            last = last == PictureTurn.Uploaded || ++uploadTurns > MostUploadTurns ? PictureTurn.Draw
                : textures.UploadNew(list, UploadBudget, decoded) ? PictureTurn.Uploaded
                : textures.Decoding ? PictureTurn.Decoding : PictureTurn.Uploading;
        }

        return last;
    }
}

internal enum PictureTurn
{
    /// <summary>The frame is drawn in this turn.</summary>
    Draw,

    /// <summary>Its new pictures are being decoded in the background; the frame waits for them.</summary>
    Decoding,

    /// <summary>Some of its new pictures went to the GPU in this turn, the rest go in the next.</summary>
    Uploading,

    /// <summary>The last of its new pictures went to the GPU in this turn; it is drawn in the next.</summary>
    Uploaded,
}

using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Spreads a frame with new pictures over turns of the main thread, the frame before staying on the screen: the turn
/// that runs it starts decoding its pictures in the background, the next puts them on the GPU once they are decoded
/// (with any the game added meanwhile, such as a backdrop set up in its first frame), and the one after draws it. So no one turn runs the game, uploads a dice roll's twenty pieces and draws the whole
/// window. The frame after the uploads is drawn whatever it brings, so the picture never stalls.
/// </summary>
internal sealed class NewPictureTurns(GpuTextures textures)
{
    private PictureTurn last;

    /// <summary>What this turn does with a frame to draw; <paramref name="decoded"/> is called on the thread pool once its pictures are.</summary>
    public PictureTurn Next(DrawList list, Action decoded)
    {
        last = last switch
        {
            PictureTurn.Decoding => textures.UploadNew(list) ? PictureTurn.Uploaded : PictureTurn.Draw,
            PictureTurn.Uploaded => PictureTurn.Draw,
            _ => textures.StillDecoding(list, decoded) ? PictureTurn.Decoding : PictureTurn.Draw,
        };
        return last;
    }
}

internal enum PictureTurn
{
    /// <summary>The frame is drawn in this turn.</summary>
    Draw,

    /// <summary>Its new pictures are being decoded in the background; the frame waits.</summary>
    Decoding,

    /// <summary>Its new pictures went to the GPU in this turn; it is drawn in the next.</summary>
    Uploaded,
}

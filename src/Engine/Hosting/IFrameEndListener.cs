namespace Vesk.Engine;

/// <summary>A runtime service that runs at the end of every frame, after the scene's hooks and routines and before the frame is drawn.</summary>
public interface IFrameEndListener
{
    void OnFrameEnd();
}

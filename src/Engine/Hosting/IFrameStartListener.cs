namespace Vesk.Engine;

/// <summary>A runtime service that runs at the start of every frame, after the clocks advanced and before the scene's hooks.</summary>
public interface IFrameStartListener
{
    void OnFrameStart();
}

namespace Vesk.Engine;

/// <summary>The scene's ears: sound is heard while at least one listener is active.</summary>
public sealed class AudioListener : Component
{
    protected override void OnBecameActive() => Runtime.Audio.ListenerCount++;

    protected override void OnBecameInactive() => Runtime.Audio.ListenerCount--;
}

namespace Vesk.Engine;

public enum AudioCommandKind
{
    /// <summary>The source starts its clip from the beginning (replacing what it played).</summary>
    Play,

    /// <summary>The source falls silent.</summary>
    Stop,

    /// <summary>A clip plays once beside whatever the source plays, at <see cref="AudioCommand.Volume"/>.</summary>
    PlayOneShot,
}

/// <summary>What a host's sound device should do, in the order the game asked for it.</summary>
public readonly record struct AudioCommand(AudioCommandKind Kind, AudioSource Source, AudioClip? Clip, float Volume);

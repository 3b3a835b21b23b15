namespace Vesk.Engine;

/// <summary>
/// The engine's side of sound: sources keep their playback state against the real-time clock (so lengths and
/// timings hold with no device), and queue commands that a host mirrors to its device after each frame.
/// </summary>
public sealed class AudioSystem(Clock clock)
{
    private readonly List<AudioCommand> commands = [];

    /// <summary>Sound follows real time: pausing the game clock does not stretch a clip.</summary>
    public float Now => clock.RealTime;

    /// <summary>Commands since the host last took them, oldest first.</summary>
    public IReadOnlyList<AudioCommand> Commands => commands;

    /// <summary>Active listeners; with none the host keeps the device silent.</summary>
    public int ListenerCount { get; internal set; }

    public void ClearCommands() => commands.Clear();

    internal void Enqueue(AudioCommand command) => commands.Add(command);
}

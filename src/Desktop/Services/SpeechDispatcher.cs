using System.ComponentModel;
using System.Diagnostics;
using Vesk.Engine;

namespace Vesk.Desktop;

/// <summary>
/// Reads texts aloud through speech-dispatcher's spd-say when it is on the PATH. The text is one argument and no
/// shell is involved; the program is started off the main thread, one text after the other, so a frame never waits.
/// </summary>
internal sealed class SpeechDispatcher(Log log)
{
    private readonly string? program = FindOnPath("spd-say");
    private Task queue = Task.CompletedTask;
    private int reportedFailure;

    public void Speak(string text)
    {
        if (program is not null && text.Length > 0)
        {
            queue = queue.ContinueWith(_ => Start(program, text), TaskScheduler.Default);
        }
    }

    private void Start(string path, string text)
    {
        try
        {
            var start = new ProcessStartInfo(path) { UseShellExecute = false };
            start.ArgumentList.Add(text);
            using var say = Process.Start(start);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            if (Interlocked.Exchange(ref reportedFailure, 1) == 0)
            {
                log.Warning($"spd-say could not be started: {e.Message}; nothing is read aloud");
            }
        }
    }

    private static string? FindOnPath(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(File.Exists);
}

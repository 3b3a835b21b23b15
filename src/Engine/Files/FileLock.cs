using System.Diagnostics;

namespace Vesk.Engine;

/// <summary>
/// An advisory lock on a lock file, shared by every copy of the game: .NET takes flock(LOCK_EX) on Unix for a file
/// opened with <see cref="FileShare.None"/>. The kernel lets it go when its holder dies, so a game killed while it
/// holds the lock never leaves it held.
/// </summary>
public sealed class FileLock : IDisposable
{
    // What the refused flock reports: EWOULDBLOCK on Linux, a sharing violation on Windows.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(5);

    private readonly FileStream file;

    private FileLock(FileStream file) => this.file = file;

    /// <summary>
    /// Takes the lock, waiting up to <paramref name="patience"/> for another holder to let go; none, with why, when it
    /// can't be had: held elsewhere all along (<c>Busy</c>), or the lock file is no regular file or can't be made.
    /// </summary>
    public static (FileLock? Lock, bool Busy, string? Problem) Take(string lockPath, TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            try
            {
                if (RegularFile.Refusal(lockPath, long.MaxValue) is { Status: not FileReadStatus.Missing } refusal)
                {
                    return (null, false, $"the lock file {lockPath} can't be used: {refusal.Detail}");
                }

                return (new FileLock(new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, bufferSize: 0)), false, null);
            }
            catch (IOException e) when (IsHeldElsewhere(e))
            {
                if (waited.Elapsed >= patience)
                {
                    return (null, true, $"another copy of the game held the lock file {lockPath} for {patience.TotalSeconds:0.#} s");
                }

                Thread.Sleep(RetryPause);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return (null, false, $"the lock file {lockPath} can't be used: {e.Message}");
            }
        }
    }

    /// <summary>Whether opening failed only because another open file holds the lock.</summary>
    public static bool IsHeldElsewhere(IOException e) => e.HResult is WouldBlock or SharingViolation;

    public void Dispose() => file.Dispose();
}

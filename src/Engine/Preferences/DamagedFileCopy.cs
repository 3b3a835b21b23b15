namespace Vesk.Engine;

/// <summary>
/// Keeps a damaged file beside itself before anything replaces it: "prefs.json.bad", or "prefs.json.bad.2" and on
/// when an earlier, different copy holds that name. A copy that is there already with the same bytes is reused.
/// </summary>
internal static class DamagedFileCopy
{
    public const string Suffix = ".bad";

    /// <summary>Where the copy of <paramref name="contents"/> (the damaged file's bytes) is; throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when it can't be made.</summary>
    public static string Keep(string path, byte[] contents)
    {
        for (var number = 1; ; number++)
        {
            var copy = path + Suffix + (number == 1 ? "" : "." + number);
            if (!File.Exists(copy))
            {
                AtomicFile.Replace(copy, contents);
                return copy;
            }

            if (RegularFile.Read(copy, contents.Length).Bytes is { } kept && kept.AsSpan().SequenceEqual(contents))
            {
                return copy;
            }
        }
    }
}

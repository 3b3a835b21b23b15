namespace Vesk.Packages;

/// <summary>
/// Puts a picture's file under its name only once it is whole: written to a scratch file in the same folder,
/// flushed to the disk, read back (its bytes, its PNG chunks and each note), then renamed. Whatever fails on the
/// way removes the scratch file and leaves nothing under the name.
/// </summary>
public static class CheckedPictureFile
{
    /// <summary>None when the picture is in place; otherwise what went wrong. A file already there is replaced only when asked.</summary>
    public static string? Write(string path, byte[] png, IReadOnlyList<(string Keyword, string Text)> notes, bool replace = false)
    {
        var scratch = Path.Combine(Path.GetDirectoryName(path) ?? ".", "." + Path.GetFileName(path) + "." + Guid.NewGuid().ToString("N") + ".part");
        try
        {
            using (var file = new FileStream(scratch, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(png);
                file.Flush(flushToDisk: true);
            }

            if (ReadBackProblem(scratch, png, notes) is { } problem)
            {
                TryDelete(scratch);
                return problem;
            }

            File.Move(scratch, path, overwrite: replace);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            TryDelete(scratch);
            return e.Message;
        }
    }

    private static string? ReadBackProblem(string scratch, byte[] png, IReadOnlyList<(string Keyword, string Text)> notes)
    {
        var back = File.ReadAllBytes(scratch);
        if (!back.AsSpan().SequenceEqual(png))
        {
            return $"only {back.Length} of its {png.Length} bytes reached the disk";
        }

        if (PngChunks.Read(back).Fault is { } fault)
        {
            return fault;
        }

        foreach (var (keyword, text) in notes)
        {
            var note = PngText.Find(back, keyword);
            if (note.Status != PictureTextStatus.Found || note.Text != text)
            {
                return $"its '{keyword}' note does not read back: {note.Detail}";
            }
        }

        return null;
    }

    private static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stray scratch file is hidden and harmless; the failure itself is what gets reported.
        }
    }
}

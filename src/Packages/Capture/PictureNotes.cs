using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// What this game writes into its gallery pictures besides the pixels: text notes, each under a keyword, whose
/// texts are asked for when a capture is requested, so each picture carries what it shows.
/// </summary>
public sealed class PictureNotes
{
    private readonly Dictionary<string, Func<string?>> sources = new(StringComparer.Ordinal);

    private PictureNotes()
    {
    }

    public static PictureNotes Of(Runtime runtime) => runtime.Services.Get<PictureNotes>();

    /// <summary>Pictures get a note under the keyword with the text the source gives (none: no note).</summary>
    public void Set(string keyword, Func<string?> source) => sources[keyword] = source;

    public void Remove(string keyword) => sources.Remove(keyword);

    internal List<(string Keyword, string Text)> Collect() =>
        [.. sources.Select(s => (s.Key, Text: s.Value())).Where(n => n.Text is not null).Select(n => (n.Key, n.Text!))];
}

namespace Vesk.Engine;

/// <summary>Integers and strings by key: what the game holds, or what a preferences file held.</summary>
internal sealed class PreferenceValues
{
    public Dictionary<string, int> Ints { get; } = new(StringComparer.Ordinal);

    public Dictionary<string, string> Strings { get; } = new(StringComparer.Ordinal);

    public int Count => Ints.Count + Strings.Count;

    public IEnumerable<string> Keys => Ints.Keys.Concat(Strings.Keys);

    /// <summary>Takes this store's value of the key (none: deleted) from <paramref name="source"/>.</summary>
    public void CopyKey(string key, PreferenceValues source)
    {
        Ints.Remove(key);
        Strings.Remove(key);
        if (source.Ints.TryGetValue(key, out var number))
        {
            Ints[key] = number;
        }
        else if (source.Strings.TryGetValue(key, out var text))
        {
            Strings[key] = text;
        }
    }

    public void ReplaceWith(PreferenceValues other)
    {
        Ints.Clear();
        Strings.Clear();
        foreach (var (key, value) in other.Ints)
        {
            Ints[key] = value;
        }

        foreach (var (key, value) in other.Strings)
        {
            Strings[key] = value;
        }
    }
}

namespace Vesk.Engine;

/// <summary>
/// What a save writes when another copy of the game may have written the file since this one read it: the file as it
/// is now, with only the keys this game changed since then taken from it. Values kept for good (the unlocks) are
/// never taken back: a key the file holds such a value under keeps it whatever this game did with it.
/// </summary>
internal static class PreferencesMerge
{
    /// <param name="onDisk">the file as it is now; becomes the merged values</param>
    /// <param name="cleared">this game deleted every key first: the file's values count for nothing</param>
    public static void Into(PreferenceValues onDisk, PreferenceValues mine, IReadOnlySet<string> changed, bool cleared, Func<string, int, bool> keptForGood)
    {
        if (cleared)
        {
            onDisk.ReplaceWith(new PreferenceValues());
        }

        foreach (var key in changed)
        {
            if (onDisk.Ints.TryGetValue(key, out var value) && keptForGood(key, value))
            {
                continue;
            }

            onDisk.CopyKey(key, mine);
        }
    }
}

using System.Text.Json;

namespace Vesk.Engine;

/// <summary>
/// Integers and strings by key, read with a default. Kept in memory and written to a JSON file by atomic
/// replace (temp file, flush to disk, rename), so a crash mid-save leaves either the old file or the new one.
/// A damaged file gives one warning: its readable values are kept, the rest read their defaults, and a copy of it
/// is kept beside it before it is replaced. A save that fails is reported once and tried again after growing pauses
/// (on the clock's real time) until it succeeds; nothing changed in the meantime is lost.
/// </summary>
public sealed class PreferencesStore
{
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private readonly Log log;
    private readonly Clock? clock;
    private readonly SaveRetry retry = new();
    private bool damagedFileToKeep;

    public PreferencesStore(string? filePath, Log log, Clock? clock = null)
    {
        FilePath = filePath;
        this.log = log;
        this.clock = clock;
        Read();
    }

    /// <summary>Where the store is saved; none keeps it in memory only.</summary>
    public string? FilePath { get; }

    /// <summary>Changed since the last save.</summary>
    public bool IsDirty { get; private set; }

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var v) ? v : defaultValue;

    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    public IReadOnlyDictionary<string, int> Ints => ints;

    public void SetInt(string key, int value)
    {
        strings.Remove(key);
        if (!ints.TryGetValue(key, out var old) || old != value)
        {
            ints[key] = value;
            IsDirty = true;
        }
    }

    public void SetString(string key, string value)
    {
        ints.Remove(key);
        if (!strings.TryGetValue(key, out var old) || old != value)
        {
            strings[key] = value;
            IsDirty = true;
        }
    }

    public void DeleteKey(string key) => IsDirty |= ints.Remove(key) | strings.Remove(key);

    public void DeleteAll()
    {
        IsDirty |= ints.Count + strings.Count > 0;
        ints.Clear();
        strings.Clear();
    }

    /// <summary>When changes not saved yet are tried again (real seconds); infinity when nothing waits.</summary>
    internal double NextSaveTime => IsDirty ? retry.NextTry : double.PositiveInfinity;

    /// <summary>Saves the changes unless a failed save asked to wait; the runtime calls it at the end of each frame.</summary>
    public void SaveWhenDue()
    {
        if (IsDirty && retry.IsDue(Now))
        {
            Save();
        }
    }

    /// <summary>Writes the store now if it changed; a failure is reported once and tried again by <see cref="SaveWhenDue"/>.</summary>
    public void Save()
    {
        if (!IsDirty || FilePath is null)
        {
            IsDirty = false;
            return;
        }

        try
        {
            if (damagedFileToKeep)
            {
                DamagedFileCopy.Keep(FilePath);
                damagedFileToKeep = false;
            }

            AtomicFile.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(new PreferencesFile { Ints = ints, Strings = strings }, PreferencesJson.Default.PreferencesFile));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!retry.IsFailing)
            {
                log.Error($"Preferences could not be saved to {FilePath}: {e.Message}; they are kept and saved as soon as the folder can be written");
            }

            retry.Failed(Now);
            return;
        }

        IsDirty = false;
        if (retry.IsFailing)
        {
            log.Info($"Preferences saved to {FilePath} again");
        }

        retry.Succeeded();
    }

    /// <summary>The last chance to save, when the game ends; what still can't be written is reported as lost.</summary>
    public void SaveBeforeQuitting()
    {
        if (!IsDirty || FilePath is null)
        {
            return;
        }

        Save();
        if (IsDirty)
        {
            log.Error($"Preferences could not be saved to {FilePath} before quitting: the changes since the last save are lost");
        }
    }

    private double Now => clock?.RealTime ?? 0;

    private void Read()
    {
        if (FilePath is null)
        {
            return;
        }

        AtomicFile.RemoveLeftovers(FilePath);
        if (!File.Exists(FilePath))
        {
            return;
        }

        List<string> problems;
        try
        {
            problems = PreferencesReader.ReadInto(File.ReadAllBytes(FilePath), ints, strings);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems = [e.Message];
        }

        if (problems.Count > 0)
        {
            ReportDamage(problems);
        }
    }

    /// <summary>One warning for a damaged file; its copy is made now, or before the first save if it can't be made yet.</summary>
    private void ReportDamage(List<string> problems)
    {
        var what = problems.Count == 1 ? problems[0] : $"{problems[0]}, and {problems.Count - 1} more";
        var kept = ints.Count + strings.Count;
        string copy;
        IsDirty = true;
        try
        {
            copy = $"the damaged file is kept as {Path.GetFileName(DamagedFileCopy.Keep(FilePath!))}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            damagedFileToKeep = true;
            copy = $"the damaged file can't be copied ({e.Message}) and is not replaced until it can";
        }

        log.Warning($"Preferences file {FilePath} could not be read whole ({what}); {kept} readable values kept, the rest start from their defaults; {copy}");
    }
}

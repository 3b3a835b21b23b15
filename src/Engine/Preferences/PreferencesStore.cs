using System.Text.Json;

namespace Vesk.Engine;

/// <summary>
/// Integers and strings by key, read with a default. Kept in memory and written to a JSON file by atomic
/// replace (temp file, flush to disk, rename), so a crash mid-save leaves either the old file or the new one.
/// Other copies of the game may share the file: a save takes the lock file beside it ("prefs.json.lock"), reads the
/// file again and writes it with only the keys this game changed since it last read or wrote them, so no copy's
/// change is lost; values kept for good (<see cref="KeepForGood"/>) are never taken back. The store then holds the
/// merged values. A damaged file gives one warning: its readable values are kept, the rest read their defaults, and a
/// copy of it is kept beside it before it is replaced. A path that is no regular file (a folder, a FIFO, a device or a
/// link to one) or a file over <see cref="MaxFileBytes"/> is not read, with one warning, and saves replace it. A save
/// that fails is reported once and tried again after growing pauses (on the clock's real time) until it succeeds;
/// nothing changed in the meantime is lost.
/// </summary>
public sealed class PreferencesStore
{
    /// <summary>Far more than the game's keys ever take; a larger file is not read.</summary>
    public const long MaxFileBytes = 4L * 1024 * 1024;

    public const string LockSuffix = ".lock";

    private readonly PreferenceValues values = new();
    private readonly HashSet<string> changed = new(StringComparer.Ordinal);
    private readonly Log log;
    private readonly Clock? clock;
    private readonly SaveRetry retry = new();
    private Func<string, int, bool> keptForGood = (_, _) => false;
    private bool cleared;
    private byte[]? damagedFileToKeep;
    private string? lastWarning;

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

    /// <summary>How long a save waits for another copy of the game to let go of the lock file before it counts as failed.</summary>
    internal TimeSpan LockPatience { get; set; } = TimeSpan.FromSeconds(2);

    public int GetInt(string key, int defaultValue = 0) => values.Ints.TryGetValue(key, out var v) ? v : defaultValue;

    public string GetString(string key, string defaultValue = "") => values.Strings.TryGetValue(key, out var v) ? v : defaultValue;

    public bool HasKey(string key) => values.Ints.ContainsKey(key) || values.Strings.ContainsKey(key);

    public IReadOnlyDictionary<string, int> Ints => values.Ints;

    /// <summary>Integer values that, once in the file, no save of this game takes back (the unlocks: the game says which).</summary>
    public void KeepForGood(Func<string, int, bool> rule) => keptForGood = rule;

    public void SetInt(string key, int value)
    {
        values.Strings.Remove(key);
        if (!values.Ints.TryGetValue(key, out var old) || old != value)
        {
            values.Ints[key] = value;
            Changed(key);
        }
    }

    public void SetString(string key, string value)
    {
        values.Ints.Remove(key);
        if (!values.Strings.TryGetValue(key, out var old) || old != value)
        {
            values.Strings[key] = value;
            Changed(key);
        }
    }

    public void DeleteKey(string key)
    {
        if (values.Ints.Remove(key) | values.Strings.Remove(key))
        {
            Changed(key);
        }
    }

    /// <summary>Clears the store; the next save clears the file, whatever other copies of the game wrote into it.</summary>
    public void DeleteAll()
    {
        values.ReplaceWith(new PreferenceValues());
        changed.Clear();
        cleared = true;
        IsDirty = true;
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

    /// <summary>Merges the changes into the file now; a failure is reported once and tried again by <see cref="SaveWhenDue"/>.</summary>
    public void Save()
    {
        if (!IsDirty || FilePath is null)
        {
            IsDirty = false;
            return;
        }

        var (held, busy, lockProblem) = FileLock.Take(FilePath + LockSuffix, LockPatience);
        try
        {
            if (busy)
            {
                throw new IOException(lockProblem);
            }

            if (lockProblem is not null)
            {
                WarnOnce($"Preferences are saved to {FilePath} without the lock that keeps other copies of the game out: {lockProblem}");
            }

            var merged = ReadFile();
            PreferencesMerge.Into(merged, values, changed, cleared, keptForGood);
            if (damagedFileToKeep is { } damaged)
            {
                DamagedFileCopy.Keep(FilePath, damaged);
                damagedFileToKeep = null;
            }

            AtomicFile.Replace(FilePath, JsonSerializer.SerializeToUtf8Bytes(new PreferencesFile { Ints = merged.Ints, Strings = merged.Strings }, PreferencesJson.Default.PreferencesFile));
            values.ReplaceWith(merged);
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
        finally
        {
            held?.Dispose();
        }

        IsDirty = false;
        cleared = false;
        changed.Clear();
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

    private void Changed(string key)
    {
        changed.Add(key);
        IsDirty = true;
    }

    /// <summary>The first read, under the lock when it can be had, which also clears what interrupted saves left.</summary>
    private void Read()
    {
        if (FilePath is null)
        {
            return;
        }

        var (held, _, _) = FileLock.Take(FilePath + LockSuffix, LockPatience);
        using (held)
        {
            if (held is not null)
            {
                AtomicFile.RemoveLeftovers(FilePath);
            }

            try
            {
                values.ReplaceWith(ReadFile());
            }
            catch (IOException e)
            {
                log.Warning($"Preferences file {FilePath} could not be read ({e.Message}); the preferences start from their defaults, and it is not replaced until it can be read");
            }
        }
    }

    /// <summary>The file's values as it is now; what is wrong with it is reported once.</summary>
    private PreferenceValues ReadFile()
    {
        var read = new PreferenceValues();
        var file = RegularFile.Read(FilePath!, MaxFileBytes);
        switch (file.Status)
        {
            case FileReadStatus.Read:
                var problems = PreferencesReader.ReadInto(file.Bytes!, read.Ints, read.Strings);
                if (problems.Count > 0)
                {
                    ReportDamage(file.Bytes!, problems, read.Count);
                }

                break;
            case FileReadStatus.Missing:
                break;
            case FileReadStatus.Unreadable:
                throw new IOException(file.Detail);
            default:
                WarnOnce($"Preferences file {FilePath} is not read ({file.Detail}); the preferences start from their defaults and the next save replaces it");
                break;
        }

        return read;
    }

    /// <summary>One warning for a damaged file; its copy is made now, or before the next save if it can't be made yet.</summary>
    private void ReportDamage(byte[] damaged, List<string> problems, int kept)
    {
        IsDirty = true;
        var what = problems.Count == 1 ? problems[0] : $"{problems[0]}, and {problems.Count - 1} more";
        string copy;
        try
        {
            copy = $"the damaged file is kept as {Path.GetFileName(DamagedFileCopy.Keep(FilePath!, damaged))}";
            damagedFileToKeep = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            damagedFileToKeep = damaged;
            copy = $"the damaged file can't be copied ({e.Message}) and is not replaced until it can";
        }

        WarnOnce($"Preferences file {FilePath} could not be read whole ({what}); {kept} readable values kept, the rest start from their defaults; {copy}");
    }

    /// <summary>A warning, unless it is the one given last: a save reading the same trouble again says nothing new.</summary>
    private void WarnOnce(string warning)
    {
        if (warning != lastWarning)
        {
            log.Warning(warning);
            lastWarning = warning;
        }
    }
}

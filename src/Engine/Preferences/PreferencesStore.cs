using System.Text.Json;

namespace Vesk.Engine;

/// <summary>
/// Integers and strings by key, read with a default. Kept in memory and written to a JSON file by atomic
/// replace (temp file, flush to disk, rename), so a crash mid-save leaves either the old file or the new one.
/// A corrupt or unreadable file gives a warning and an empty store, never a crash.
/// </summary>
public sealed class PreferencesStore
{
    private readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> strings = new(StringComparer.Ordinal);
    private readonly Log log;

    public PreferencesStore(string? filePath, Log log)
    {
        FilePath = filePath;
        this.log = log;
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

    /// <summary>Writes the store if it changed; a failed write is logged and retried at the next save.</summary>
    public void Save()
    {
        if (!IsDirty || FilePath is null)
        {
            IsDirty = false;
            return;
        }

        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(FilePath))!;
            Directory.CreateDirectory(folder);
            var temp = Path.Combine(folder, TempFilePrefix + Environment.ProcessId + ".tmp");
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                JsonSerializer.Serialize(stream, new PreferencesFile { Ints = ints, Strings = strings }, PreferencesJson.Default.PreferencesFile);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temp, FilePath, overwrite: true);
            IsDirty = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"Preferences could not be saved to {FilePath}: {e.Message}");
        }
    }

    private void Read()
    {
        if (FilePath is null)
        {
            return;
        }

        RemoveTempFilesOfInterruptedSaves();
        if (!File.Exists(FilePath))
        {
            return;
        }

        try
        {
            using var stream = File.OpenRead(FilePath);
            var file = JsonSerializer.Deserialize(stream, PreferencesJson.Default.PreferencesFile)
                ?? throw new JsonException("the file holds no object");
            foreach (var (k, v) in file.Ints ?? [])
            {
                ints[k] = v;
            }

            foreach (var (k, v) in file.Strings ?? [])
            {
                strings[k] = v;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            ints.Clear();
            strings.Clear();
            log.Warning($"Preferences file {FilePath} could not be read ({e.Message}); starting with defaults");
        }
    }

    private string TempFilePrefix => "." + Path.GetFileName(FilePath) + ".";

    private void RemoveTempFilesOfInterruptedSaves()
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(FilePath!))!;
        if (!Directory.Exists(folder))
        {
            return;
        }

        foreach (var temp in Directory.EnumerateFiles(folder, TempFilePrefix + "*.tmp"))
        {
            try
            {
                File.Delete(temp);
            }
            catch (IOException)
            {
                // Another running copy of the game may be writing it right now.
            }
        }
    }
}

using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// The desktop user's pictures folder: XDG_PICTURES_DIR from $XDG_CONFIG_HOME/user-dirs.dirs (~/.config by
/// default), else ~/Pictures. The file is only read: a leading $HOME is expanded, nothing else is interpreted.
/// </summary>
public static class PicturesFolder
{
    private const string Variable = "XDG_PICTURES_DIR=";
    private const string Home = "$HOME";
    private const long UserDirsMaxBytes = 64 * 1024;

    /// <summary>The product's gallery folder below the pictures folder, or below <paramref name="picturesFolder"/> when given.</summary>
    public static string Locate(Func<string, string?> environment, string productName, string? picturesFolder = null)
    {
        var pictures = string.IsNullOrEmpty(picturesFolder) ? OfUser(environment) : Path.GetFullPath(picturesFolder);
        return Path.Combine(pictures, SafeFolderName(productName));
    }

    /// <summary>The user's pictures folder itself.</summary>
    public static string OfUser(Func<string, string?> environment)
    {
        var home = environment("HOME") is { Length: > 0 } h ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        var config = environment("XDG_CONFIG_HOME") is { Length: > 0 } c && Path.IsPathRooted(c) ? c : Path.Combine(home, ".config");
        return FromUserDirs(Path.Combine(config, "user-dirs.dirs"), home) ?? Path.Combine(home, "Pictures");
    }

    /// <summary>The last usable XDG_PICTURES_DIR line of the file, as the shell would leave it; none when there is none.</summary>
    private static string? FromUserDirs(string file, string home)
    {
        // A FIFO or a device in its place is not opened: the game would wait for it, or read it for ever.
        if (RegularFile.Read(file, UserDirsMaxBytes).Bytes is not { } bytes)
        {
            return null;
        }

        var lines = System.Text.Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF').Split('\n');

        string? found = null;
        foreach (var raw in lines)
        {
            var line = raw.Trim();
            if (line.StartsWith(Variable, StringComparison.Ordinal) && Expand(Unquote(line[Variable.Length..].Trim()), home) is { } path)
            {
                found = path;
            }
        }

        return found is null ? null : Path.GetFullPath(found);
    }

    private static string Unquote(string value)
    {
        if (value.Length < 2 || value[0] != '"' || value[^1] != '"')
        {
            return value;
        }

        var inner = value[1..^1];
        var text = new System.Text.StringBuilder(inner.Length);
        for (var i = 0; i < inner.Length; i++)
        {
            if (inner[i] == '\\' && i + 1 < inner.Length)
            {
                i++;
            }

            text.Append(inner[i]);
        }

        return text.ToString();
    }

    /// <summary>"$HOME", "$HOME/..." or an absolute path; anything else is not a folder we may use.</summary>
    private static string? Expand(string value, string home)
    {
        if (value == Home)
        {
            return home;
        }

        if (value.StartsWith(Home + "/", StringComparison.Ordinal))
        {
            return Path.Combine(home, value[(Home.Length + 1)..]);
        }

        return value.StartsWith('/') && !value.Contains('$', StringComparison.Ordinal) ? value : null;
    }

    private static string SafeFolderName(string name)
    {
        var invalid = Path.GetInvalidFileNameChars();
        var safe = new string([.. name.Select(ch => invalid.Contains(ch) ? '_' : ch)]).Trim();
        return safe.Length == 0 || safe is "." or ".." ? "Pictures" : safe;
    }
}

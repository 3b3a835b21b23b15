/*
 * Turns the command line into one immutable set of options. Parse reads the arguments from left to
 * right, then settles the content folder, searching for the solution file only when --out was not
 * given. It reports a problem on the error stream and returns null, so a caller has to check for
 * null before using the result.
 */
namespace Vesk.ArtGen;

/// <summary>The command line: where content goes, and the optional preview render.</summary>
internal sealed record GeneratorOptions(string ContentFolder, string? PreviewFile, IReadOnlyList<string> PreviewOutfit, bool ShowHelp, string? SheetFolder = null, bool Quick = false)
{
    public const string Usage = """
        Draws the catalogue, UI art, music and texts and writes them into the content folder.

        usage: dotnet run --project tools/ArtGen -- [--out <content folder>] [--preview <file.png> [--outfit <names>]] [--sheet <folder> [--quick]]

          --out <folder>       content folder to write (default: content/ next to VeskDressUp.sln, found by
                               walking up from the current folder, then from the tool's own folder)
          --preview <file>     do not generate: render the character from the content folder into a PNG
          --outfit <names>     comma-separated item names for the preview (default: the default outfit)
          --sheet <folder>     do not generate: render contact sheets of the content folder's catalogue through
                               the game (every item, every colouring with its icon, every framing) into PNGs
          --quick              with --sheet: one small group of each list in two window shapes (for CI)
          --help               this text
        """;

    /// <summary>
    /// Repeating --out, --preview or --sheet keeps the last value, while repeated --outfit lists
    /// add up.
    /// </summary>
    public static GeneratorOptions? Parse(string[] args)
    {
        string? output = null;
        string? preview = null;
        string? sheets = null;
        var quick = false;
        var outfit = new List<string>();
        for (var i = 0; i < args.Length; i++)
        {
            // Null at the last argument, which makes an option that lacks its value fail its case
            // guard and end up in the default branch as incomplete.
            var value = i + 1 < args.Length ? args[i + 1] : null;
            switch (args[i])
            {
                case "--help" or "-h":
                    // Help returns at once, skipping later arguments and the folder search, so it
                    // works outside the repository. ContentFolder is empty here, so check ShowHelp
                    // before using it.
                    return new GeneratorOptions("", null, [], ShowHelp: true);
                case "--out" when value is not null:
                    output = value;
                    i++;
                    break;
                case "--preview" when value is not null:
                    preview = value;
                    i++;
                    break;
                case "--sheet" when value is not null:
                    sheets = value;
                    i++;
                    break;
                case "--quick":
                    quick = true;
                    break;
                case "--outfit" when value is not null:
                    // Entries are trimmed before empty ones are dropped: "hat, ,bag" gives hat and
                    // bag.
                    outfit.AddRange(value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries));
                    i++;
                    break;
                default:
                    Console.Error.WriteLine($"Unknown or incomplete option '{args[i]}'");
                    return null;
            }
        }

        var folder = output ?? FindRepositoryContent();
        if (folder is null)
        {
            Console.Error.WriteLine("No VeskDressUp.sln above the current folder or the tool; give the content folder with --out");
            return null;
        }

        // The content and sheet folders become absolute here; the preview file stays as typed.
        return new GeneratorOptions(Path.GetFullPath(folder), preview, outfit, ShowHelp: false, sheets is null ? null : Path.GetFullPath(sheets), quick);
    }

    /// <summary>
    /// The current folder wins over the tool's own, so running inside another checkout targets that
    /// checkout. The content folder itself is not checked for existence.
    /// </summary>
    private static string? FindRepositoryContent() =>
        FindSolutionFolder(Directory.GetCurrentDirectory()) is { } fromHere ? Path.Combine(fromHere, "content")
        : FindSolutionFolder(AppContext.BaseDirectory) is { } fromTool ? Path.Combine(fromTool, "content")
        : null;

    private static string? FindSolutionFolder(string start)
    {
        // The start folder is tested too, and the nearest match wins; Parent is null at the root,
        // which ends the walk.
        for (var dir = new DirectoryInfo(start); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "VeskDressUp.sln")))
            {
                return dir.FullName;
            }
        }

        return null;
    }
}

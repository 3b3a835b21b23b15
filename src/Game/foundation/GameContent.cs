namespace Vesk;

/// <summary>Where the game's content is: a folder named "content" holding Scenes/ and Resources/.</summary>
public static class GameContent
{
    public const string FolderName = "content";

    /// <summary>The scene the game starts with, as a path below the content folder without extension.</summary>
    public const string MainScene = "Scenes/Main";

    /// <summary>The assemblies whose components the game's scenes name: the game's own and its packages'.</summary>
    public static IReadOnlyList<System.Reflection.Assembly> ComponentAssemblies { get; } =
        [typeof(GameContent).Assembly, typeof(Packages.ScreenshotManager).Assembly];

    /// <summary>
    /// The nearest content folder that holds the main scene, searched from a folder upwards (a build output inside
    /// a clone finds the repository's content); none when there is none.
    /// </summary>
    public static string? FindAbove(string startFolder)
    {
        for (var dir = new DirectoryInfo(startFolder); dir is not null; dir = dir.Parent)
        {
            var content = Path.Combine(dir.FullName, FolderName);
            if (File.Exists(Path.Combine(content, MainScene + ".json")))
            {
                return content;
            }
        }

        return null;
    }

    /// <summary>The content folder above a folder, for tools and tests that can't run without it.</summary>
    public static string RequireAbove(string startFolder) =>
        FindAbove(startFolder) ?? throw new DirectoryNotFoundException($"no {FolderName}/{MainScene}.json above {startFolder}");
}

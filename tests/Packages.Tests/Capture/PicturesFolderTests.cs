/*
 * Checks how PicturesFolder.Locate finds the gallery: from a chosen folder, from user-dirs.dirs,
 * or else from Pictures under the home folder. Each test builds a throwaway home, puts a
 * configuration file or a special file in it and passes the environment in as a function, so the
 * machine's own variables play no part.
 */
using Vesk.Engine.Tests;

namespace Vesk.Packages.Tests.Capture;

/// <summary>Where the desktop's gallery is: the user's pictures folder from user-dirs.dirs, read and never run.</summary>
public sealed class PicturesFolderTests : IDisposable
{
    private const string Product = "Vesk Dress Up";
    private readonly string home = Directory.CreateTempSubdirectory("vesk-home-").FullName;

    /// <summary>
    /// Values that start with $HOME/, are just $HOME, or are absolute paths without other variables
    /// are taken. Commands, ${HOME}, $USER and relative paths fall back to Pictures, and a chosen
    /// folder wins over the file.
    /// </summary>
    [Theory]
    [InlineData(null, null, null, "Pictures")]
    [InlineData("", "XDG_PICTURES_DIR=\"$HOME/Bilder\"\n", null, "Bilder")]
    [InlineData("custom-config", "XDG_PICTURES_DIR=\"$HOME/Fotos\"\n", null, "Fotos")]
    [InlineData("custom-config", null, null, "Pictures")]
    [InlineData("", "# XDG_PICTURES_DIR=\"$HOME/Old\"\nXDG_DESKTOP_DIR=\"$HOME/Desktop\"\n  XDG_PICTURES_DIR=\"$HOME/My \\\"Shots\\\"\"\n", null, "My \"Shots\"")]
    [InlineData("", "XDG_PICTURES_DIR=\"$HOME\"\n", null, "")]
    [InlineData("", "XDG_PICTURES_DIR=\"/srv/shared pictures\"\n", null, "/srv/shared pictures")]
    [InlineData("", "XDG_PICTURES_DIR=\"$(touch /tmp/owned)\"\n", null, "Pictures")]
    [InlineData("", "XDG_PICTURES_DIR=\"${HOME}/Elsewhere\"\n", null, "Pictures")]
    [InlineData("", "XDG_PICTURES_DIR=\"/srv/$USER/pics\"\n", null, "Pictures")]
    [InlineData("", "XDG_PICTURES_DIR=\"relative/pics\"\n", null, "Pictures")]
    [InlineData("", "XDG_PICTURES_DIR=\"$HOME/Bilder\"\n", "/var/tmp/chosen", "/var/tmp/chosen")]
    public void The_gallery_is_the_product_folder_in_the_pictures_folder(string? configFolder, string? userDirs, string? chosen, string expectedPictures)
    {
        // Empty: XDG_CONFIG_HOME unset, so ~/.config holds the file.
        var config = string.IsNullOrEmpty(configFolder) ? Path.Combine(home, ".config") : Path.Combine(home, configFolder);
        // Null means that there is no file at all, which differs from a file whose line is
        // refused.
        if (userDirs is not null)
        {
            Directory.CreateDirectory(config);
            File.WriteAllText(Path.Combine(config, "user-dirs.dirs"), userDirs);
        }

        var environment = new Dictionary<string, string?>
        {
            ["HOME"] = home,
            ["XDG_CONFIG_HOME"] = string.IsNullOrEmpty(configFolder) ? null : config,
        };

        var gallery = PicturesFolder.Locate(name => environment.GetValueOrDefault(name), Product, chosen);

        // An empty expectation stands for the home folder itself, because combining a path with ""
        // gives the path back.
        var expected = Path.IsPathRooted(expectedPictures) ? expectedPictures : Path.Combine(home, expectedPictures);
        Assert.Equal(Path.Combine(Path.GetFullPath(expected), Product), gallery);
        // The row with the touch command would create this file if its value ever went through a
        // shell.
        Assert.False(File.Exists("/tmp/owned"), "a line of user-dirs.dirs was run");
    }

    public static TheoryData<string> SpecialKinds => SpecialFiles.Kinds;

    [Theory]
    [MemberData(nameof(SpecialKinds))]
    public void A_user_dirs_file_that_is_not_regular_is_not_opened_and_the_pictures_folder_is_the_default(string kind)
    {
        Directory.CreateDirectory(Path.Combine(home, ".config"));
        SpecialFiles.Make(kind, Path.Combine(home, ".config", "user-dirs.dirs"));

        // Answers for HOME only, so the file is looked for under .config in the home folder, where
        // the special file was just made.
        var gallery = PicturesFolder.Locate(name => name == "HOME" ? home : null, Product);

        Assert.Equal(Path.Combine(home, "Pictures", Product), gallery);
    }

    public void Dispose() => Directory.Delete(home, recursive: true);
}

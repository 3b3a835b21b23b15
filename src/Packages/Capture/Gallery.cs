using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// Where this game's exported pictures go. Unless the host puts in its own, the desktop user's pictures folder,
/// in a sub-folder named after the product.
/// </summary>
public sealed class Gallery : IRuntimeService<Gallery>
{
    public Gallery(string folder)
    {
        Folder = Path.GetFullPath(folder);
    }

    public string Folder { get; }

    public static Gallery Of(Runtime runtime) => runtime.Services.Get<Gallery>();

    static Gallery IRuntimeService<Gallery>.Create(Runtime runtime) =>
        new(PicturesFolder.Locate(Environment.GetEnvironmentVariable, runtime.Application.ProductName));
}

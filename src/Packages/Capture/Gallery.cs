using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// Where this game's exported pictures go; the host registers it (<see cref="PicturesFolder"/> finds the desktop
/// user's pictures folder).
/// </summary>
public sealed class Gallery
{
    public Gallery(string folder)
    {
        Folder = Path.GetFullPath(folder);
    }

    public string Folder { get; }

    public static Gallery Of(Runtime runtime) => runtime.Services.Get<Gallery>();
}

namespace Vesk.Packages;

/// <summary>A picture the gallery export wrote, or meant to write: its file and its size in pixels.</summary>
public sealed record CapturedPicture(string Path, int Width, int Height);

/*
 * Tests write their files through Resource and WriteScene first and then use Host, which is built
 * over the folder on first access and kept until Dispose.
 */
namespace Vesk.Engine.Tests;

/// <summary>A throw-away content folder (Resources/ and Scenes/) with a headless host over it.</summary>
internal sealed class TempContent : IDisposable
{
    public TempContent()
    {
        Root = Directory.CreateTempSubdirectory("vesk-content-").FullName;
        Directory.CreateDirectory(Path.Combine(Root, "Resources"));
        Directory.CreateDirectory(Path.Combine(Root, "Scenes"));
    }

    public string Root { get; }

    public HeadlessHost Host => host ??= new HeadlessHost(Root);

    private HeadlessHost? host;

    public string Resource(string relative) => Path.Combine(Root, "Resources", relative);

    public void WriteScene(string name, string json) => File.WriteAllText(Path.Combine(Root, "Scenes", name + ".json"), json);

    /// <summary>
    /// The host is disposed before its folder is deleted, and one that was never asked for isn't
    /// created here.
    /// </summary>
    public void Dispose()
    {
        host?.Dispose();
        Directory.Delete(Root, recursive: true);
    }
}

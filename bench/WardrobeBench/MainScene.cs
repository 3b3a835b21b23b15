using Vesk.Engine;
using Decorator = Vesk.SlotDecorator.SlotDecorator;

namespace Vesk.WardrobeBench;

/// <summary>The real main scene from the repository's content folder, started headless with the default outfit.</summary>
internal static class MainScene
{
    public static HeadlessHost Start()
    {
        var host = new HeadlessHost(FindContent(), componentAssemblies: typeof(Decorator).Assembly);
        GameServices.Attach(host.Runtime);
        if (!host.LoadScene("Scenes/Main"))
        {
            throw new InvalidOperationException("the main scene did not load: " + string.Join("; ", host.Errors));
        }

        host.Step(120);
        return host;
    }

    public static Decorator Wardrobe(this HeadlessHost host) => host.Scene.FindFirst<Decorator>()!;

    private static string FindContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var content = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(content, "Scenes", "Main.json")))
            {
                return content;
            }
        }

        throw new DirectoryNotFoundException("no content/Scenes/Main.json above " + AppContext.BaseDirectory);
    }
}

/*
 * Loads the main scene into a headless host and runs it on a little, so that callers start from a
 * settled scene; the caller disposes the host.
 */
using Vesk.Engine;
using Decorator = Vesk.SlotDecorator.SlotDecorator;

namespace Vesk.WardrobeBench;

/// <summary>The real main scene from the repository's content folder, started headless with the default outfit.</summary>
internal static class MainScene
{
    public static HeadlessHost Start()
    {
        var host = new HeadlessHost(GameContent.RequireAbove(AppContext.BaseDirectory), componentAssemblies: [.. GameContent.ComponentAssemblies]);
        GameServices.AddHeadless(host.Runtime);
        if (!host.LoadScene(GameContent.MainScene))
        {
            throw new InvalidOperationException("the main scene did not load: " + string.Join("; ", host.Errors));
        }

        // Benchmarks measure from here on, after these steps, not during the scene's first frames.
        host.Step(120);
        return host;
    }

    public static Decorator Wardrobe(this HeadlessHost host) => host.Scene.FindFirst<Decorator>()!;
}

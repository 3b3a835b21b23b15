namespace Vesk.ArtGen.Output;

/// <summary>One line per finished step, with a count, so a long run shows it is alive.</summary>
internal static class Progress
{
    private static readonly Lock Gate = new();

    public static void Report(string what, int done, int total)
    {
        lock (Gate)
        {
            Console.WriteLine($"[{done,4}/{total}] {what}");
        }
    }

    public static void Step(string what)
    {
        lock (Gate)
        {
            Console.WriteLine(what);
        }
    }
}

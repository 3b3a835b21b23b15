using System.Globalization;

namespace Vesk.Desktop;

/// <summary>
/// What "--render" asks for: looks (gallery pictures or look codes), where their pictures go (a file for one look,
/// a folder for several), the scale and whether the backdrop is left out.
/// </summary>
internal sealed record RenderRequest(IReadOnlyList<string> Looks, string Out, int Scale, bool Transparent, int Width, int Height)
{
    public const string Usage = "--render LOOK... --out PICTURE|FOLDER [--scale 1|2] [--transparent] [--width W] [--height H]";

    public static bool IsAsked(IReadOnlyList<string> args) => args.Contains("--render");

    /// <summary>The request, or a one-line reason it is none.</summary>
    public static (RenderRequest? Request, string? Error) Parse(IReadOnlyList<string> args)
    {
        var looks = new List<string>();
        string? output = null;
        var (scale, transparent, width, height) = (1, false, 540, 960);
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--render":
                    while (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        looks.Add(args[++i]);
                    }

                    break;
                case "--transparent":
                    transparent = true;
                    break;
                case "--out" when i + 1 < args.Count:
                    output = args[++i];
                    break;
                case "--scale" when i + 1 < args.Count && Number(args[i + 1], 2) is { } n:
                    (scale, i) = (n, i + 1);
                    break;
                case "--width" when i + 1 < args.Count && Number(args[i + 1], HostOptionsParser.LargestWindowSide) is { } w:
                    (width, i) = (w, i + 1);
                    break;
                case "--height" when i + 1 < args.Count && Number(args[i + 1], HostOptionsParser.LargestWindowSide) is { } h:
                    (height, i) = (h, i + 1);
                    break;
                default:
                    return (null, $"'{args[i]}' is not understood here; usage: {Usage}");
            }
        }

        if (looks.Count == 0 || string.IsNullOrWhiteSpace(output))
        {
            return (null, $"--render needs at least one look and --out; usage: {Usage}");
        }

        if (looks.Count > 1 && File.Exists(output))
        {
            return (null, $"--out must be a folder for {looks.Count} looks, and {output} is a file");
        }

        return (new RenderRequest(looks, Path.GetFullPath(output), scale, transparent, width, height), null);
    }

    /// <summary>Where the picture of a look goes: --out itself for one look into no folder, else a file in the --out folder.</summary>
    public string PictureFor(int index)
    {
        if (Looks.Count == 1 && !Directory.Exists(Out))
        {
            return Out;
        }

        var look = Looks[index];
        var name = File.Exists(look) ? Path.GetFileNameWithoutExtension(look) : "look-" + (index + 1).ToString(CultureInfo.InvariantCulture);
        return Path.Combine(Out, name + ".png");
    }

    private static int? Number(string value, int largest) =>
        int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n >= 1 && n <= largest ? n : null;
}

namespace Vesk.SlotDecorator;

/// <summary>
/// The colour rule of one randomized outfit: a key turn of the hue wheel and a scheme of turns around it
/// (analogous, complementary, triadic or split-complementary), vivid or muted. Each item takes the variant whose
/// turn lies nearest one of the scheme's hues; being muted when the outfit is vivid (or the other way round)
/// counts as 60 degrees further. The catalogue's base colourings are drawn to go together, so turning every item
/// by hues of one scheme keeps them together. See docs/dressing-tools.md.
/// </summary>
internal sealed class ColourHarmony
{
    private const int MutedMismatchDegrees = 60;
    private const double MutedShare = 0.25;

    private static readonly int[][] Schemes = [[0, -30, 30], [0, 180], [0, 120, 240], [0, 150, 210]];

    private readonly int[] hues;

    internal ColourHarmony(int[] hues, bool muted)
    {
        this.hues = hues;
        Muted = muted;
    }

    public IReadOnlyList<int> Hues => hues;

    public bool Muted { get; }

    public static ColourHarmony Roll(Random random)
    {
        var key = random.Next(360);
        var scheme = Schemes[random.Next(Schemes.Length)];
        return new ColourHarmony([.. scheme.Select(h => (key + h) % 360)], random.NextDouble() < MutedShare);
    }

    /// <summary>The suffix that fits the harmony best; a tie is settled at random.</summary>
    public string Pick(IReadOnlyList<string> recolorSuffixes, Random random)
    {
        var best = new List<string>();
        var bestDistance = int.MaxValue;
        foreach (var suffix in recolorSuffixes)
        {
            var distance = DistanceOf(RecolorTurn.Of(suffix));
            if (distance < bestDistance)
            {
                best.Clear();
                bestDistance = distance;
            }

            if (distance == bestDistance)
            {
                best.Add(suffix);
            }
        }

        return best[random.Next(best.Count)];
    }

    public int DistanceOf(RecolorTurn turn) =>
        hues.Min(h => RecolorTurn.Distance(turn.HueDegrees, h)) + (turn.Muted == Muted ? 0 : MutedMismatchDegrees);
}

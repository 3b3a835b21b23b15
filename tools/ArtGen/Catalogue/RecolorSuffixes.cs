namespace Vesk.ArtGen.Catalogue;

/// <summary>The recolour suffixes the game knows; every variant the tool makes uses one of them.</summary>
internal static class RecolorSuffixes
{
    public static readonly string[] All =
    [
        "", "_Hue+020", "_Hue+040", "_Hue+060", "_Hue+080", "_Hue+100", "_Hue+120", "_Hue+140", "_Hue+160", "_Hue+180",
        "_Hue-020", "_Hue-040", "_Hue-060", "_Hue-080", "_Hue-100", "_Hue-120", "_Hue-140", "_Hue-160",
        "_Saturation-50", "_Saturation-50_Hue+030", "_Saturation-50_Hue+060", "_Saturation-50_Hue+090", "_Saturation-50_Hue+120",
        "_Saturation-50_Hue+150", "_Saturation-50_Hue+180", "_Saturation-50_Hue-030", "_Saturation-50_Hue-060", "_Saturation-50_Hue-090",
        "_Saturation-50_Hue-120", "_Saturation-50_Hue-150",
    ];
}

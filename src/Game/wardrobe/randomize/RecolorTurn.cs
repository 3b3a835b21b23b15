using System.Globalization;

namespace Vesk.SlotDecorator;

/// <summary>
/// Where a recolour suffix moves an item's colours: a turn of the hue wheel in degrees (0 for none) and whether
/// the saturation is halved. "_Saturation-50_Hue+090" is a turn of 90 degrees, muted.
/// </summary>
internal readonly record struct RecolorTurn(int HueDegrees, bool Muted)
{
    private const string HueMarker = "_Hue";
    private const string MutedMarker = "_Saturation-50";

    public static RecolorTurn Of(string recolorSuffix)
    {
        var at = recolorSuffix.IndexOf(HueMarker, StringComparison.Ordinal);
        var hue = at >= 0 && int.TryParse(recolorSuffix.AsSpan(at + HueMarker.Length), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var degrees)
            ? degrees
            : 0;
        return new RecolorTurn(hue, recolorSuffix.Contains(MutedMarker, StringComparison.Ordinal));
    }

    /// <summary>How far apart two hues are on the wheel, 0 to 180 degrees.</summary>
    public static int Distance(int a, int b)
    {
        var d = Math.Abs(a - b) % 360;
        return d > 180 ? 360 - d : d;
    }
}

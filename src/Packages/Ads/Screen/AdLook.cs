using Vesk.Engine;

namespace Vesk.Packages.Ads;

/// <summary>How a network's test ads look, so a glance tells whose ad is on screen.</summary>
internal sealed record AdLook(string Label, Color Background, Color Panel, Color Accent, Color Ink)
{
    private static readonly AdLook AdMob = new("Test ad · AdMob", Hex(0x1A73E8), Hex(0x1558B0), Hex(0xFBBC04), Color.White);
    private static readonly AdLook UnityAds = new("Test ad · Unity Ads", Hex(0x222C37), Hex(0x34414F), Hex(0x3DDC97), Color.White);

    public static AdLook Of(AdNetworkKind network) => network == AdNetworkKind.AdMob ? AdMob : UnityAds;

    private static Color Hex(int rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);
}

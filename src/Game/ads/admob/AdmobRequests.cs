using Vesk.Packages.GoogleMobileAds;

/// <summary>Every AdMob request of the game asks for ads rated for general audiences.</summary>
internal static class AdmobRequests
{
    public static AdRequest Build() => new AdRequestBuilder().AddExtra("max_ad_content_rating", "G").Build();
}

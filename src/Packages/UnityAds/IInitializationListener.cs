namespace Vesk.Packages.UnityAds;

/// <summary>Hears how <see cref="UnityAdsSdk.Initialize"/> ended; called on the SDK's thread.</summary>
public interface IInitializationListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(InitializationError error, string message);
}

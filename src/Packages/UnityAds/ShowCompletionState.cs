namespace Vesk.Packages.UnityAds;

/// <summary>How a shown ad ended: watched to the end, skipped, or not known.</summary>
public enum ShowCompletionState
{
    Completed,
    Skipped,
    Unknown,
}

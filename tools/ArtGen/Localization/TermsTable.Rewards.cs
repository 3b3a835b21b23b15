namespace Vesk.ArtGen.Localization;

internal static partial class TermsTable
{
    /// <summary>What the window says after a rewarded video that was skipped.</summary>
    private static readonly (string Key, string English, string Spanish, string German, string Russian)[] RewardTerms =
    [
        ("RewardSkipped", "The video was skipped, so nothing was unlocked", "Has saltado el vídeo, así que no se ha desbloqueado nada",
            "Das Video wurde übersprungen, also wurde nichts freigeschaltet", "Видео пропущено, поэтому ничего не открыто"),
    ];
}

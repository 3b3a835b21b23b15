namespace Vesk.ArtGen.Scenes.Main;

/// <summary>The main scene's colours and UI sprites (below Resources/), with the slice border each sprite was drawn for.</summary>
internal static class MainStyle
{
    public const string Ink = "#6A4C93";
    public const string White = "#FFFFFF";
    public const string Clear = "#FFFFFF00";
    public const string Sky = "#CFE8FF";

    /// <summary>Near black, so the diagnostics' red and green read over any backdrop.</summary>
    public const string Diagnostics = "#101014E6";

    // State tints, multiplied with the light button art: worn items turn mint, the chosen group pink.
    public const string ItemTint = "#FFFFFF";
    public const string ItemEquippedTint = "#7FE3B4";
    public const string GroupTint = "#EFE4FF";
    public const string GroupSelectedTint = "#FF8DC7";
    public const string ItemsWellTint = "#F3EAFB";

    public const string TitleBar = "UI/Panels/title_bar";
    public const float TitleBarBorder = 40;
    public const string PanelBar = "UI/Panels/panel_bar";
    public const float PanelBarBorder = 48;
    public const string Dialog = "UI/Panels/dialog";
    public const float DialogBorder = 56;
    public const string Popup = "UI/Panels/popup";
    public const float PopupBorder = 48;
    public const string ButtonBackground = "UI/Buttons/btn_bg";
    public const float ButtonBorder = 32;
    public const string RoundButton = "UI/Buttons/btn_round";
    public const string WideButton = "UI/Buttons/btn_wide";
    public const float WideButtonBorder = 40;
    public const string GroupTab = "UI/Tabs/group_tab";
    public const float GroupTabBorder = 28;
    public const string ListTab = "UI/Tabs/list_tab";
    public const float ListTabBorder = 30;
    public const string LockOverlay = "UI/Lock/lock_overlay";
    public const string LockBadge = "UI/Lock/lock_badge";
    public const string ProgressTrack = "UI/Progress/progress_bg";
    public const string ProgressFill = "UI/Progress/progress_fill";
    public const float ProgressBorder = 24;
    public const string Spinner = "UI/Spinner/spinner";
    public const string PlayIcon = "UI/Icons/icon_play";
    public const string FadeRight = "UI/Panels/fade_right";
    public const string FadeDown = "UI/Panels/fade_down";
    public const string MoreIcon = "UI/Icons/icon_more";
    public const string CloseIcon = "UI/Icons/icon_close";
}

/*
 * Gives MenuButton a shared click handler; MenuPages opens the scene's privacyPolicyPage, or shows
 * a notice if it can't.
 */
using Vesk.Engine;

namespace Vesk;

/// <summary>Opens the privacy policy.</summary>
public sealed class ButtonPrivacyPolicy : MenuButton
{
    private static readonly Action<Runtime> OpenPrivacyPolicy = runtime => MenuPages.Open(runtime, pages => pages.privacyPolicyPage, nameof(MenuPages.privacyPolicyPage));

    protected override Action<Runtime> ClickHandler => OpenPrivacyPolicy;
}

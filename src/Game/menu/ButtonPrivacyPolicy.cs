namespace Vesk;

/// <summary>Opens the privacy policy.</summary>
public sealed class ButtonPrivacyPolicy : MenuButton
{
    private static readonly Action OpenPrivacyPolicy = () => MenuPages.Open(pages => pages.privacyPolicyPage, nameof(MenuPages.privacyPolicyPage));

    protected override Action ClickHandler => OpenPrivacyPolicy;
}

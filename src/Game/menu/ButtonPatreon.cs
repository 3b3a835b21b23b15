namespace Vesk;

/// <summary>Opens the donation page.</summary>
public sealed class ButtonPatreon : MenuButton
{
    private static readonly Action OpenDonation = () => MenuPages.Open(pages => pages.donationPage, nameof(MenuPages.donationPage));

    protected override Action ClickHandler => OpenDonation;
}

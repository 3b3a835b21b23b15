/*
 * Gives MenuButton a shared click handler that has MenuPages check and open the scene's
 * donationPage address.
 */
using Vesk.Engine;

namespace Vesk;

/// <summary>Opens the donation page.</summary>
public sealed class ButtonPatreon : MenuButton
{
    private static readonly Action<Runtime> OpenDonation = runtime => MenuPages.Open(runtime, pages => pages.donationPage, nameof(MenuPages.donationPage));

    protected override Action<Runtime> ClickHandler => OpenDonation;
}

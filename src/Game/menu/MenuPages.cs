using Vesk.Engine;

namespace Vesk;

/// <summary>The outside pages the menu buttons open, set in the scene; one per scene is enough.</summary>
public sealed class MenuPages : CheckedBehaviour
{
    public string moreGamesPage = "";
    public string donationPage = "";
    public string privacyPolicyPage = "";
    public string storePage = "";

    /// <summary>The term shown in the window when a page can't be opened.</summary>
    public string pageNotOpenedTerm = Terms.NoticePageNotOpened;

    /// <summary>
    /// Asks the platform to open one of the scene's pages. Only a well-formed absolute https address is handed
    /// over; anything else, or a scene without pages, is a warning and nothing opens. Whenever the page does not
    /// open, the player is told so in the window.
    /// </summary>
    internal static void Open(Runtime runtime, Func<MenuPages, string> page, string pageName)
    {
        var pages = runtime.Scene.FindFirst<MenuPages>(includeInactive: true);
        if (pages is null)
        {
            runtime.Log.Warning($"The scene has no {nameof(MenuPages)}: {pageName} is not opened");
            Notice.ShowTerm(runtime, Terms.NoticePageNotOpened);
            return;
        }

        var address = page(pages);
        if (!IsWebAddress(address, out var uri))
        {
            runtime.Log.Warning($"{pageName} of {nameof(MenuPages)} on object {pages.Owner.Name} is not an https address, not opened: '{AddressForLog.Of(address)}'");
            Notice.ShowTerm(runtime, pages.pageNotOpenedTerm);
            return;
        }

        if (!runtime.Application.OpenUrl(uri.AbsoluteUri))
        {
            Notice.ShowTerm(runtime, pages.pageNotOpenedTerm);
        }
    }

    private static bool IsWebAddress(string? address, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out Uri? uri)
    {
        uri = null;
        return Uri.IsWellFormedUriString(address, UriKind.Absolute)
            && Uri.TryCreate(address, UriKind.Absolute, out uri)
            && uri.Scheme == Uri.UriSchemeHttps
            && uri.Host.Length > 0;
    }
}

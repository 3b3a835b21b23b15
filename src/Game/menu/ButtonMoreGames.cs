using Vesk.Engine;

namespace Vesk;

/// <summary>Opens the maker's page of other games; there is no such page for the iPhone, so a tap there does nothing.</summary>
public sealed class ButtonMoreGames : MenuButton
{
    private static readonly Action<Runtime> OpenMoreGames = runtime =>
    {
        if (runtime.Application.Platform != RuntimePlatform.IPhone)
        {
            MenuPages.Open(runtime, pages => pages.moreGamesPage, nameof(MenuPages.moreGamesPage));
        }
    };

    protected override Action<Runtime> ClickHandler => OpenMoreGames;
}

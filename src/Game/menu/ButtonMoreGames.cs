using Vesk.Engine;

namespace Vesk;

/// <summary>Opens the maker's page of other games; there is no such page for the iPhone, so a tap there does nothing.</summary>
public sealed class ButtonMoreGames : MenuButton
{
    private static readonly Action OpenMoreGames = () =>
    {
        if (Platform != RuntimePlatform.IPhone)
        {
            MenuPages.Open(pages => pages.moreGamesPage, nameof(MenuPages.moreGamesPage));
        }
    };

    protected override Action ClickHandler => OpenMoreGames;
}

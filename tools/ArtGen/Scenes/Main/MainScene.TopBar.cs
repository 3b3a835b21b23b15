/*
 * Builds the title bar as a strip across the top of the canvas. The left buttons stand at offsets
 * worked out from the margin, the button size and the music button's width, while the right ones
 * go into a layout group that places them. A press reaches its behaviour through a bound wardrobe
 * method or through a component on the button itself. AddFocus finds the bar by its object name.
 */
using System.Numerics;
using static Vesk.ArtGen.Scenes.GameComponents;
using static Vesk.ArtGen.Scenes.UiComponents;

namespace Vesk.ArtGen.Scenes.Main;

internal static partial class MainScene
{
    private const float BarMargin = 14;
    /// <summary>
    /// AddScreenshotButton uses this too: it starts at 3 * 14 + size + 250, so a wider music button
    /// pushes it right.
    /// </summary>
    private const float MusicButtonWidth = 250;

    /// <summary>Menu buttons on the right of the title bar, left to right: behaviour and icon.</summary>
    private static readonly (string Type, string Icon)[] MenuButtons =
    [
        (nameof(Vesk.ButtonMoreGames), "UI/Icons/icon_more_games"),
        (nameof(Vesk.ButtonPatreon), "UI/Icons/icon_donation"),
        (nameof(Vesk.ButtonPrivacyPolicy), "UI/Icons/icon_privacy"),
        (nameof(Vesk.ButtonRateGame), "UI/Icons/icon_rate"),
        (nameof(Vesk.ButtonExit), "UI/Icons/icon_exit"),
    ];

    /// <summary>Reset and the music switch on the left, the other menu buttons packed to the right (a hidden one leaves no gap).</summary>
    private static SceneObjectEntry AddTopBar(SceneObjectEntry canvas, ComponentEntry wardrobe)
    {
        const float size = MainLayout.TopButton;
        const float top = (MainLayout.TopBarHeight - size) / 2;
        var bar = Ui(canvas, "TitleBar", UiRect.Strip(0, MainLayout.TopBarHeight), components: SlicedImage(MainStyle.TitleBar, MainStyle.TitleBarBorder));
        RoundIconButton(bar, "ButtonReset", UiRect.TopLeft(BarMargin, top, size, size), "UI/Icons/icon_reset", Button(wardrobe, nameof(Vesk.SlotDecorator.SlotDecorator.OnBtnResetPressed)));

        var music = Ui(bar, "ButtonToggleMusic", UiRect.TopLeft((2 * BarMargin) + size, top + 6, MusicButtonWidth, size - 12),
            components: [SlicedImage(MainStyle.ButtonBackground, MainStyle.ButtonBorder), Button(), MenuButton(nameof(Vesk.ButtonToggleMusic))]);
        // At a width of 250 the label runs from 76 to 240, clear of the icon's left side and 10
        // short of the edge.
        Label(music, "Label", UiRect.TopLeft(76, 0, MusicButtonWidth - 86, size - 12), "Music ON", 34, MainStyle.Ink);
        Icon(music, UiRect.TopLeft(16, 10, size - 32, size - 32), "UI/Icons/icon_music");
        AddScreenshotButton(bar);

        // Anchor and pivot are both the top right corner and the width starts at 0, so width the
        // layout adds extends leftwards.
        var menu = Ui(bar, "Menu", new UiRect(Vector2.UnitX, Vector2.UnitX, Vector2.UnitX, new Vector2(-BarMargin, top), new Vector2(0, size)),
            components: LayoutGroup(new Vector2(size, size), spacing: 12, padding: 0));
        foreach (var (type, icon) in MenuButtons)
        {
            RoundIconButton(menu, type, UiRect.TopLeft(0, 0, size, size), icon, Button()).With(MenuButton(type));
        }

        return bar;
    }
}

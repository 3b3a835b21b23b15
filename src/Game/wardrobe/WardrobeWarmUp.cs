using Vesk.Engine;

namespace Vesk.SlotDecorator;

/// <summary>
/// Presses the dice, an item button and the camera in a throwaway headless copy of the scene, so that the code behind them is
/// compiled before the player's first press and not in its frame (ahead-of-time compiling leaves generic and some
/// other code to the JIT). The copy has a data folder of its own, deleted after, and a log of its own that nobody
/// reads: the player's game, files and preferences see nothing of it.
/// </summary>
public static class WardrobeWarmUp
{
    private const int DiceRolls = 4;
    private const int RoundsAfterRest = 3;

    /// <summary>
    /// True when the copy's item button put its item on or took it off. The dice rolls again after
    /// <paramref name="rest"/>: the runtime recompiles hot code optimised only once it has compiled nothing new for a moment.
    /// </summary>
    public static bool Run(string contentRoot, string scenePath, int screenWidth, int screenHeight, TimeSpan rest)
    {
        using var copy = new HeadlessHost(contentRoot, screenWidth: screenWidth, screenHeight: screenHeight, componentAssemblies: [.. GameContent.ComponentAssemblies]);
        GameServices.AddHeadless(copy.Runtime);
        if (!copy.LoadScene(scenePath))
        {
            return false;
        }

        copy.Step();
        var buttons = copy.Scene.FindAll<Button>(includeInactive: false);
        var wardrobe = copy.Scene.FindAll<SlotDecorator>(includeInactive: false).FirstOrDefault();
        var dice = buttons.Find(b => b.onClickMethod == nameof(OutfitRandomizer.OnBtnRandomizePressed));
        var item = wardrobe is null ? null : buttons.Find(b => wardrobe.ItemOfButton(b) is { } name && !ItemLocks.IsLocked(wardrobe, name));
        if (dice is null || item is null || wardrobe!.ItemOfButton(item) is not { } itemName)
        {
            return false;
        }

        Roll(copy, dice, DiceRolls);
        Thread.Sleep(rest);
        Roll(copy, dice, RoundsAfterRest * DiceRolls);

        // Twice: on and off, or off and on when a roll put it on.
        var wornBefore = wardrobe.IsItemEquipped(itemName);
        copy.Click(CentreOf(item));
        var toggled = wardrobe.IsItemEquipped(itemName) != wornBefore;
        copy.Click(CentreOf(item));

        // The camera's first picture paints a look from the scene: its picture goes to the copy's own folder.
        if (buttons.Find(b => b.Owner.Name == "ButtonScreenshot") is { } camera)
        {
            copy.Click(CentreOf(camera));
            copy.Scene.FindFirst<Packages.ScreenshotManager>()?.Saving.Wait();
        }

        return toggled;
    }

    private static void Roll(HeadlessHost copy, Button dice, int times)
    {
        for (var i = 0; i < times; i++)
        {
            copy.Click(CentreOf(dice));

            // A roll's frame sorts more sprites than a steady one, down paths of the sort no other frame takes.
            copy.Runtime.BuildDrawList();
        }
    }

    private static System.Numerics.Vector2 CentreOf(Button button) => button.Owner.GetComponent<RectTransform>()!.ScreenCenter;
}

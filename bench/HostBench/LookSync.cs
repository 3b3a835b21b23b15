using Vesk.Engine;

namespace Vesk.HostBench;

/// <summary>
/// Keeps the headless copy wearing what the window wears, and tells whether it does: the window's look is read as
/// the look code Ctrl+C puts on the clipboard (read back with xclip), the copy's the same way.
/// </summary>
internal static class LookSync
{
    private const string RolledPrefix = "Dressed at random: ";

    /// <summary>The dice roll at random in each game: the copy is dressed in what the window's last roll logged.</summary>
    public static void DressAsLastRoll(ShippedGame game)
    {
        var line = game.Lines.Taken().Last(l => l.Contains(RolledPrefix, StringComparison.Ordinal));
        var look = line[(line.IndexOf(RolledPrefix, StringComparison.Ordinal) + RolledPrefix.Length)..].Split(", ").ToHashSet(StringComparer.Ordinal);
        var wardrobe = WardrobeOf(game);
        foreach (var name in look.Where(n => !wardrobe.IsItemEquipped(n)))
        {
            wardrobe.Equip(name);
        }

        foreach (var name in wardrobe.EquippedItems.Keys.Where(n => !look.Contains(n)).ToList())
        {
            wardrobe.Unequip(name);
        }

        wardrobe.RefreshEquipStateOfItemsPanel();
        game.Mirror.Step();
    }

    /// <summary>True when the window wears what the copy wears; otherwise the copy is dressed as the window.</summary>
    public static bool Agree(ShippedGame game)
    {
        var window = WindowCode(game);
        game.Mirror.PressKey(Key.C, KeyModifiers.Control);
        game.Mirror.Step();
        if (window == game.Mirror.ClipboardText)
        {
            return true;
        }

        game.Mirror.ClipboardText = window;
        game.Mirror.PressKey(Key.V, KeyModifiers.Control);
        game.Mirror.Step();
        return false;
    }

    public static SlotDecorator.SlotDecorator WardrobeOf(ShippedGame game) =>
        game.Mirror.Scene.FindAll<SlotDecorator.SlotDecorator>(includeInactive: false).Single();

    private static string WindowCode(ShippedGame game)
    {
        Xdo.Run("key", "--window", game.Window, "ctrl+c");
        Thread.Sleep(300);
        return Xdo.Output("xclip", "-o", "-selection", "clipboard");
    }
}

using Vesk.SlotDecorator;

namespace Vesk.Game.Tests;

/// <summary>
/// The history hears the wardrobe's changes wherever the scene places it, before the wardrobe or after it, and also
/// those made before any frame has run (as a look given at the start is).
/// </summary>
public sealed class HistoryOrderTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_start_is_no_step_and_a_change_undoes_wherever_the_history_sits(bool first)
    {
        using var fixture = WardrobeFixture.Create(transitionSeconds: 0);
        fixture.AddHistory(first);
        using var host = GameHost.Start(fixture.Root, "Scenes/wardrobe");
        var history = host.Scene.FindFirst<OutfitHistory>()!;
        var start = host.Worn();

        host.Wardrobe().ToggleItemEquippedState("earring_1");
        host.Step();
        Assert.Equal(1, history.UndoCount);
        host.Wardrobe().OnBtnResetPressed();
        host.Step();
        Assert.Equal(2, history.UndoCount);
        history.Undo();
        Assert.Contains("earring_1", host.Worn());
        history.Undo();

        Assert.Equal(start, host.Worn());
        Assert.Equal(0, history.UndoCount);
        Assert.Equal(2, history.RedoCount);
    }
}

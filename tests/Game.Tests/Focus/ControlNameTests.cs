/*
 * Collects the names the focus navigator gives to the controls, in eight languages, and follows
 * what is spoken and logged as the focus moves. Names are gathered from the three list tabs in
 * turn and then from the remove question, since the set of controls changes with what is showing.
 * The second test covers speech, tracing and the preference that silences speech.
 */
using Vesk.Engine;

namespace Vesk.Game.Tests.Focus;

/// <summary>Every control of the main scene and of the remove question has a name in every language, read aloud and traced.</summary>
public sealed class ControlNameTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("de")]
    [InlineData("ru")]
    [InlineData("fr")]
    [InlineData("pt-BR")]
    [InlineData("ja")]
    [InlineData("zh-Hans")]
    public void Every_control_has_a_name_in_the_language(string language)
    {
        using var host = FocusWalk.Start(language);
        var names = new List<string>();
        for (var list = 0; list < 3; list++)
        {
            host.Scene.FindObject("ListTabs")!.Children[list].GetComponent<Button>()!.Click();
            host.Step();
            names.AddRange(host.Controls().Select(host.Navigator().NameOf));
        }

        var wardrobe = host.Scene.FindFirst<SlotDecorator.SlotDecorator>()!;
        // Needs some worn item whose name starts with "top"; First throws if the outfit has none.
        wardrobe.AskToTakeOff(wardrobe.EquippedItems.Keys.First(k => k.StartsWith("top", StringComparison.Ordinal)));
        host.Step();
        names.AddRange(host.Controls().Select(host.Navigator().NameOf));

        // Rejects names that look like raw keys or object names. Pin, More and Lock are refused
        // only as whole names, so "More games" passes.
        Assert.All(names, n => Assert.DoesNotMatch("Focus_|Stub|Button|Effect_|^Pin$|^More$|^Lock$", n));
        Assert.DoesNotContain(host.LogLines.Messages(LogLevel.Warning), w => w.Contains("has no", StringComparison.Ordinal));
    }

    [Fact]
    public void A_focus_change_is_spoken_and_traced_unless_speech_is_off()
    {
        using var host = FocusWalk.Start();
        // Tracing is switched on before the first key, so the focus change reaches the log as well
        // as the speech.
        host.Navigator().TracesFocus = true;
        host.Key(Key.Tab);
        host.Key(Key.Right);
        Assert.Equal(["Start over", "Music on or off"], host.Spoken);
        Assert.Contains("Focus: Music on or off", host.LogLines.Messages(LogLevel.Info));

        var wardrobe = host.Scene.FindFirst<SlotDecorator.SlotDecorator>()!;
        // Picks a button that stands for an item not yet worn, so that Enter puts it on.
        var item = host.Controls().First(b => wardrobe.ItemOfButton(b) is { } name && !wardrobe.IsItemEquipped(name));
        host.Navigator().Focus(item);
        host.Key(Key.Enter);
        Assert.EndsWith(", worn", host.Spoken[^1], StringComparison.Ordinal);
        // The item is spoken once on focus and again once worn, and the two must differ by the
        // suffix alone.
        Assert.Equal(host.Spoken[^2] + ", worn", host.Spoken[^1]);

        // The preference is stored before the scene loads, so speech is off from the start.
        using var silent = GameHost.Start(Content.RepositoryContent.Root, GameContent.MainScene,
            beforeLoad: h => h.Runtime.Preferences.SetInt("speech", 0));
        silent.Key(Key.Tab);
        silent.Key(Key.Right);
        // The focus did move, so the silence below is not due to ignored keys.
        Assert.Equal("ButtonToggleMusic", silent.Navigator().Focused!.Owner.Name);
        Assert.Empty(silent.Spoken);
    }
}

namespace Vesk.ArtGen.Scenes.Main;

internal static partial class MainScene
{
    /// <summary>The rows the focus steps through with Tab, the hidden spot it passes over, and the game's keys for it.</summary>
    private static void AddFocus(SceneDocument scene, SceneObjectEntry wardrobeObject)
    {
        foreach (var region in new[] { "TitleBar", "ToolShelf", "GroupScroll", "ItemScroll", "ListTabs" })
        {
            scene.Named(region).With(new ComponentEntry(nameof(Vesk.Engine.FocusRegion), []));
        }

        // A scroll view's cue is a row of its own, so the arrows in the list stay among its items.
        foreach (var cue in scene.AllNamed("MoreCue"))
        {
            cue.With(new ComponentEntry(nameof(Vesk.Engine.FocusRegion), []));
        }

        scene.Named("HiddenSpot").With(new ComponentEntry(nameof(Vesk.Engine.FocusSkip), []));
        wardrobeObject.With(new ComponentEntry(nameof(Vesk.Focus.FocusPlay), []));
    }
}

using static Vesk.ArtGen.Scenes.UiComponents;

namespace Vesk.ArtGen.Scenes.Main;

internal static partial class MainScene
{
    /// <summary>A UI object: its rectangle and its components, in that order.</summary>
    private static SceneObjectEntry Ui(SceneObjectEntry parent, string name, UiRect rect, bool active = true, params ComponentEntry[] components)
    {
        var obj = parent.Child(name, childActive: active);
        obj.With(rect.ToComponent());
        foreach (var component in components)
        {
            obj.With(component);
        }

        return obj;
    }

    private static SceneObjectEntry Label(SceneObjectEntry parent, string name, UiRect rect, string text, float fontSize, string color, string alignment = "Center") =>
        Ui(parent, name, rect, components: Text(text, fontSize, color, alignment));

    private static SceneObjectEntry TermLabel(SceneObjectEntry parent, string name, UiRect rect, string term, float fontSize, string color, string alignment = "Center") =>
        Ui(parent, name, rect, components: TermText(term, fontSize, color, alignment));

    /// <summary>An icon that takes no taps, so the button it sits on gets them.</summary>
    private static SceneObjectEntry Icon(SceneObjectEntry parent, UiRect rect, string? sprite) =>
        Ui(parent, "Icon", rect, components: Image(sprite, raycastTarget: false));

    /// <summary>A round white button with a centred icon, for the title bar.</summary>
    private static SceneObjectEntry RoundIconButton(SceneObjectEntry parent, string name, UiRect rect, string icon, ComponentEntry button)
    {
        var obj = Ui(parent, name, rect, components: [Image(MainStyle.RoundButton), button]);
        Icon(obj, UiRect.Inset(MainLayout.TopButton * 0.18f), icon);
        return obj;
    }
}

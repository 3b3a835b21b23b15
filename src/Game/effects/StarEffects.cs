using Vesk.Engine;

namespace Vesk;

/// <summary>
/// Plays one star effect at a time: choosing one removes the objects of the effect shown and places copies of the
/// chosen star and background effect templates (entry i of each array; an empty entry places nothing, so a choice
/// with neither is "no effect"). Templates carry their own place in the world; effects are world sprites with no
/// collider, so they show in saved pictures and never take a tap.
/// </summary>
public sealed class StarEffects : CheckedBehaviour
{
    [CanHaveNullElements]
    [CanBeEmpty]
    public Template?[] starEffects = [];
    [CanHaveNullElements]
    [CanBeEmpty]
    public Template?[] backgroundEffects = [];
    [CanBeZero]
    public int startEffect;

    private readonly List<SceneObject> shown = [];

    /// <summary>The effect chosen last; -1 before the first.</summary>
    public int Chosen { get; private set; } = -1;

    public IReadOnlyList<SceneObject> Shown => shown;

    public void ShowEffect(int index)
    {
        if (index < 0 || index >= Math.Max(starEffects.Length, backgroundEffects.Length))
        {
            Runtime.Log.Error($"{nameof(StarEffects)} on object {Owner.Name} has no effect {index}");
            return;
        }

        foreach (var effect in shown)
        {
            Scene!.Destroy(effect);
        }

        shown.Clear();
        Place(backgroundEffects.ElementAtOrDefault(index));
        Place(starEffects.ElementAtOrDefault(index));
        Chosen = index;
    }

    protected override void OnFirstFrame() => ShowEffect(startEffect);

    private void Place(Template? template)
    {
        if (template is not null)
        {
            shown.Add(Scene!.Instantiate(template.Root));
        }
    }
}

using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>Shows a term's text in the current language on the text label of its object.</summary>
public sealed class LocalizedLabel : Component
{
    public string term = "";

    protected override void OnBecameActive()
    {
        if (GetComponent<Text>() is not { } label)
        {
            Runtime.Log.Error($"{nameof(LocalizedLabel)} on object {Owner.Name} has no Text beside it: '{term}' is not shown");
            return;
        }

        label.text = new LocalizedString(term).ToText(Runtime);
    }
}

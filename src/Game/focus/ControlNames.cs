/*
 * Builds the text the focus navigator uses for a control; FocusPlay hands it NameOf as a delegate.
 * NameOf takes the control's own name from OwnName, which tries the wardrobe's items and groups
 * first, then fixed object names, then the label, and adds the unavailable state behind it and a
 * dialog's question in front. Nothing is kept between calls, so each name reflects the scene, the
 * wardrobe and the language at that moment.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Vesk.Engine;
using Vesk.Packages;
using Vesk.SlotDecorator;

namespace Vesk.Focus;

/// <summary>
/// The accessible name of each control in the player's language: items by group, number, colouring and state
/// ("Hair 3, colour 2, locked"), groups by name, labelled buttons by their label, icon buttons by their own term,
/// and a dialog's buttons after its question ("Take it off? Yes").
/// </summary>
internal sealed partial class ControlNames(SlotDecorator.SlotDecorator wardrobe, Localization texts)
{
    private const string Separator = ", ";

    public string NameOf(Button button)
    {
        var name = OwnName(button);
        if (!button.interactable)
        {
            name += Separator + texts.Text(Terms.FocusUnavailable);
        }

        return QuestionAbove(button) is { } question ? question + " " + name : name;
    }

    private string OwnName(Button button)
    {
        var objectName = button.Owner.Name;
        // Needed for buttons that lie directly on an item's or a group's button and are named
        // after it.
        var parentButton = button.Owner.Parent?.GetComponent<Button>();
        if (wardrobe.ItemOfButton(button) is { } item)
        {
            return ItemName(button, item);
        }

        if (parentButton is not null && wardrobe.ItemOfButton(parentButton) is { } covered)
        {
            // Passes the parent, not the pressed button, because ItemName looks for swatches among
            // the siblings of the button it is given.
            return ItemName(parentButton, covered);
        }

        if (wardrobe.GroupOfButton(button) is { } group)
        {
            return GroupName(group.GetBaseName());
        }

        if (objectName == GroupHolds.PinName && parentButton is not null && wardrobe.GroupOfButton(parentButton) is { } held)
        {
            return texts.Format(Terms.FocusHoldGroup, GroupName(held.GetBaseName()));
        }

        if (Terms.NamedControls.Contains(objectName))
        {
            return texts.Text(Terms.FocusControl(objectName));
        }

        // Object names count from 0 and spoken numbers from 1, so "Effect_0" is named as effect 1.
        // A suffix that is no whole number falls through to the label.
        if (objectName.StartsWith("Effect_", StringComparison.Ordinal) && int.TryParse(objectName["Effect_".Length..], CultureInfo.InvariantCulture, out var effect))
        {
            return texts.Format(Terms.FocusEffect, effect + 1);
        }

        if (objectName == "StubLook")
        {
            return texts.Format(Terms.FocusLook, button.Owner.SiblingIndex + 1);
        }

        // The object name is the last resort, so a button without any text still gets a name.
        return LabelOf(button.Owner) ?? objectName;
    }

    /// <summary>Group, number within the group, the colouring's place among the item's swatches, worn, locked.</summary>
    private string ItemName(Button button, string item)
    {
        var (baseName, _) = SlotDecorator.SlotDecorator.SplitRecolorSuffix(item);
        var group = SlotDecorator.SlotDecorator.GetGroupOfItem(item);
        // Skips the group and one separating character: with group "Hair" the first five
        // characters go and the number stays. The base name must therefore be at least one
        // character longer than the group, or the range throws.
        var name = GroupName(group) + " " + baseName[(group.Length + 1)..];
        // Siblings that are active and whose items share this base name, in sibling order, the
        // button itself among them; a lone one gets no colour part.
        var swatches = button.Owner.Parent?.Children
            .Select(c => c.GetComponent<Button>())
            .Where(b => b is { IsActive: true } && wardrobe.ItemOfButton(b) is { } other && SlotDecorator.SlotDecorator.SplitRecolorSuffix(other).BaseName == baseName)
            .ToList() ?? [];
        if (swatches.Count > 1)
        {
            name += Separator + texts.Format(Terms.FocusColour, swatches.IndexOf(button) + 1);
        }

        if (wardrobe.IsItemEquipped(item))
        {
            name += Separator + texts.Text(Terms.FocusWorn);
        }

        if (button.Owner.FindChild("Lock") is { ActiveInHierarchy: true })
        {
            name += Separator + texts.Text(Terms.FocusLocked);
        }

        return name;
    }

    private string GroupName(string group) => texts.Text(Terms.FocusGroup(group));

    /// <summary>On a dialog, the question it asks: its first text outside its buttons.</summary>
    private static string? QuestionAbove(Button button)
    {
        var canvas = Above<Canvas>(button.Owner);
        if (canvas is null || !canvas.layer.IsModal())
        {
            return null;
        }

        // Climbs to the canvas's direct child, so that text from another dialog on the same canvas
        // is not taken. A button directly under the canvas ends the climb at once and finds no
        // question, as its texts all lie within a button.
        var dialog = button.Owner;
        while (dialog.Parent is { } parent && parent != canvas.Owner)
        {
            dialog = parent;
        }

        return dialog.GetComponentsInChildren<Text>()
            .Where(t => Above<Button>(t.Owner) is null)
            .Select(t => Plain(t.text))
            .FirstOrDefault(t => t.Length > 0);
    }

    /// <summary>
    /// The search starts at the object itself, so a Text on the button's own object also counts as
    /// inside it.
    /// </summary>
    private static T? Above<T>(SceneObject from)
        where T : Component
    {
        for (var o = from; o is not null; o = o.Parent)
        {
            if (o.GetComponent<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    private static string? LabelOf(SceneObject holder) =>
        holder.GetComponentsInChildren<Text>().Select(t => Plain(t.text)).FirstOrDefault(t => t.Length > 0);

    private static string Plain(string rich) => Tags().Replace(rich, "").Trim();

    /// <summary>
    /// Matches a bracketed tag with at least one character in it: "&lt;b&gt;Yes&lt;/b&gt;" becomes
    /// "Yes", while "&lt;&gt;" stays.
    /// </summary>
    [GeneratedRegex("<[^>]+>")]
    private static partial Regex Tags();
}

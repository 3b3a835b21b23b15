/*
 * Fills AutoLink fields with components found on the same object. InitCheckedBehaviour starts it
 * at the component's runtime type, and the two level methods call each other up the base classes
 * until CheckedBehaviour is reached. It has to run before CheckSetup, so that linked public fields
 * are already filled when checked, and before isInitialized is set, or missing companions would go
 * unreported.
 */
using System.Reflection;
using Vesk.Engine;

namespace Vesk;

public abstract partial class CheckedBehaviour
{
    /// <summary>The first component of the type (or derived from it) on this object; its absence is reported.</summary>
    public Component? GetRequiredComponent(Type type) => FindRequiredComponent(type, report: true);

    /// <summary>Every component of the type on this object; an empty result is reported.</summary>
    public Component[] GetRequiredComponents(Type type) => FindRequiredComponents(type, report: true);

    private Component? FindRequiredComponent(Type type, bool report)
    {
        var found = Owner.GetComponent(type);
        if (found is null && report)
        {
            ReportMissing(type);
        }

        return found;
    }

    private Component[] FindRequiredComponents(Type type, bool report)
    {
        var found = Owner.GetComponents(type).ToArray();
        if (found.Length == 0 && report)
        {
            ReportMissing(type);
        }

        return found;
    }

    private void ReportMissing(Type type) =>
        ReportError("Component " + type.Name + " is required by " + PrintScriptLocation() + " but the component is missing");

    // Linking runs at every set-up call; a missing companion is reported by the first one only.
    private void LinkRequiredComponentsOnHierarchyLevel(Type level)
    {
        var report = !isInitialized;
        var info = CheckedTypeInfo.Of(level);
        var required = info.RequiredCompanions;
        // A field whose type no companion declaration names is left untouched.
        foreach (var field in info.AutoLinkFieldsDeclaredHere)
        {
            if (field.FieldType.IsArray)
            {
                var elementType = field.FieldType.GetElementType()!;
                if (IsComponentAmongRequired(elementType, required))
                {
                    var found = FindRequiredComponents(elementType, report);
                    // The search returns Component[], which a field of a derived array type cannot
                    // hold, so the elements are copied into an array of the field's own element
                    // type. With nothing found the field gets an empty array, not null.
                    var typed = Array.CreateInstance(elementType, found.Length);
                    Array.Copy(found, typed, found.Length);
                    field.SetValue(this, typed);
                }
            }
            else if (IsComponentAmongRequired(field.FieldType, required))
            {
                // Overwrites the field at every call, with null when the companion is missing.
                field.SetValue(this, FindRequiredComponent(field.FieldType, report));
            }
        }

        LinkComponentsInBaseClassOf(level);
    }

    /// <summary>
    /// Climbing is needed because each level lists only the fields it declares, including private
    /// ones. The base level also uses its own companion list, so a requirement declared only on a
    /// subclass does not link a base class's field.
    /// </summary>
    private void LinkComponentsInBaseClassOf(Type level)
    {
        if (IsCheckedComponentClass(level.BaseType))
        {
            LinkRequiredComponentsOnHierarchyLevel(level.BaseType!);
        }
    }

    /// <summary>
    /// The type must match a declared one exactly; a base or derived class of it does not count.
    /// </summary>
    private static bool IsComponentAmongRequired(Type type, RequiredCompanionsAttribute[] required) =>
        required.Any(declaration => declaration.Types.Contains(type));
}

using System.Reflection;
using Vesk.Engine;

namespace Vesk;

public abstract partial class CheckedBehaviour
{
    /// <summary>The first component of the type (or derived from it) on this object; its absence is reported.</summary>
    public Component? GetRequiredComponent(Type type)
    {
        var found = Owner.GetComponent(type);
        if (found is null)
        {
            ReportMissing(type);
        }

        return found;
    }

    /// <summary>Every component of the type on this object; an empty result is reported.</summary>
    public Component[] GetRequiredComponents(Type type)
    {
        var found = Owner.GetComponents(type).ToArray();
        if (found.Length == 0)
        {
            ReportMissing(type);
        }

        return found;
    }

    private void ReportMissing(Type type) =>
        ReportError("Component " + type.Name + " is required by " + PrintScriptLocation() + " but the component is missing");

    private void LinkRequiredComponentsOnHierarchyLevel(Type level)
    {
        var required = level.GetCustomAttributes<RequiredCompanionsAttribute>(inherit: true).ToArray();
        foreach (var field in CheckedTypeInfo.Of(level).AutoLinkFieldsDeclaredHere)
        {
            if (field.FieldType.IsArray)
            {
                var elementType = field.FieldType.GetElementType()!;
                if (IsComponentAmongRequired(elementType, required))
                {
                    var found = GetRequiredComponents(elementType);
                    var typed = Array.CreateInstance(elementType, found.Length);
                    Array.Copy(found, typed, found.Length);
                    field.SetValue(this, typed);
                }
            }
            else if (IsComponentAmongRequired(field.FieldType, required))
            {
                field.SetValue(this, GetRequiredComponent(field.FieldType));
            }
        }

        LinkComponentsInBaseClassOf(level);
    }

    private void LinkComponentsInBaseClassOf(Type level)
    {
        if (IsCheckedComponentClass(level.BaseType))
        {
            LinkRequiredComponentsOnHierarchyLevel(level.BaseType!);
        }
    }

    private static bool IsComponentAmongRequired(Type type, RequiredCompanionsAttribute[] required) =>
        required.Any(declaration => declaration.Types.Contains(type));
}

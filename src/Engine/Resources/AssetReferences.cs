using System.Collections;
using System.Reflection;

namespace Vesk.Engine;

/// <summary>Finds the assets an object's fields hold (directly, or in arrays and lists), for the release scan.</summary>
internal static class AssetReferences
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    public static void Visit(object holder, Action<Asset> visit)
    {
        foreach (var field in FieldsOf(holder.GetType()))
        {
            switch (field.GetValue(holder))
            {
                case Asset asset:
                    visit(asset);
                    break;
                case IEnumerable items:
                    foreach (var item in items)
                    {
                        if (item is Asset a)
                        {
                            visit(a);
                        }
                    }

                    break;
            }
        }
    }

    private static FieldInfo[] FieldsOf(Type type)
    {
        lock (FieldsByType)
        {
            if (!FieldsByType.TryGetValue(type, out var fields))
            {
                fields = [.. AllInstanceFields(type).Where(f => CanHoldAsset(f.FieldType))];
                FieldsByType[type] = fields;
            }

            return fields;
        }
    }

    private static IEnumerable<FieldInfo> AllInstanceFields(Type? type)
    {
        for (; type is not null && type != typeof(object); type = type.BaseType)
        {
            foreach (var f in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                yield return f;
            }
        }
    }

    private static bool CanHoldAsset(Type t) =>
        typeof(Asset).IsAssignableFrom(t)
        || (t.IsArray && CanHoldAsset(t.GetElementType()!))
        || (t.IsGenericType && typeof(IEnumerable).IsAssignableFrom(t) && t.GetGenericArguments().Any(a => typeof(Asset).IsAssignableFrom(a)));
}

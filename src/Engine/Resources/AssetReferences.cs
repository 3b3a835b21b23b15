using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vesk.Engine;

/// <summary>
/// Finds the assets an object's fields hold (directly, or in arrays and lists), for the release scan. The fields
/// that can hold one are found once per type; a type without any costs one look-up per object.
/// </summary>
internal static class AssetReferences
{
    // What a type's fields are never changes: one table for every runtime, safe from any thread.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    public static void Visit(object holder, Action<Asset> visit)
    {
        foreach (var field in FieldsOf(holder.GetType()))
        {
            switch (field.GetValue(holder))
            {
                case Asset asset:
                    visit(asset);
                    break;
                case IList items:
                    for (var i = 0; i < items.Count; i++)
                    {
                        if (items[i] is Asset a)
                        {
                            visit(a);
                        }
                    }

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

    private static FieldInfo[] FieldsOf(Type type) =>
        FieldsByType.GetOrAdd(type, static t => [.. AllInstanceFields(t).Where(f => CanHoldAsset(f.FieldType))]);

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

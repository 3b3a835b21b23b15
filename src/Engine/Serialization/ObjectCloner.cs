/*
 * Works in two passes that share one map from each original object or component to its copy.
 * CopyTree builds the whole new hierarchy and fills the map, then CopyFields copies the persisted
 * values through Remap. The passes can't be merged, because a field may refer to something later
 * in the tree whose copy would not exist yet. The result belongs to no scene, so nothing wakes
 * until the caller attaches it.
 */
using System.Collections;

namespace Vesk.Engine;

/// <summary>
/// Copies an object tree the way a file round trip would: names, flags, transforms and each component's
/// persisted fields. References into the copied tree are pointed at the copies; everything else is shared.
/// Fields that are not persisted start with their initial values.
/// </summary>
internal static class ObjectCloner
{
    public static SceneObject Clone(SceneObject original)
    {
        // Keys are compared by identity, so an Equals override on a component class can't merge
        // two entries.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(original, map);
        foreach (var (from, to) in map)
        {
            if (from is Component source)
            {
                CopyFields(source, (Component)to, map);
            }
        }

        return copy;
    }

    private static SceneObject CopyTree(SceneObject original, Dictionary<object, object> map)
    {
        var copy = new SceneObject(original.Name)
        {
            LocalPosition = original.LocalPosition,
            LocalScale = original.LocalScale,
        };
        copy.SetActive(original.ActiveSelf);
        map[original] = copy;
        foreach (var c in original.Components)
        {
            if (c.IsDestroyed)
            {
                continue;
            }

            // Accepts a non-public parameterless constructor as well; a class with none makes the
            // clone throw.
            var cc = (Component)Activator.CreateInstance(c.GetType(), nonPublic: true)!;
            cc.Enabled = c.Enabled;
            cc.CopyMissingAssetsFrom(c);
            copy.AddComponent(cc);
            map[c] = cc;
        }

        foreach (var child in original.Children)
        {
            copy.AddChildDetached(CopyTree(child, map));
        }

        return copy;
    }

    private static void CopyFields(Component source, Component target, Dictionary<object, object> map)
    {
        foreach (var field in PersistedFields.Of(source.GetType()).Values)
        {
            field.SetValue(target, Remap(field.GetValue(source), map));
        }
    }

    /// <summary>
    /// Arrays and generic lists are rebuilt, so the copy never shares a container with its source.
    /// For a list holding a child of the copied tree and an outside object, the new list holds the
    /// child's copy and the same outside object.
    /// </summary>
    private static object? Remap(object? value, Dictionary<object, object> map)
    {
        switch (value)
        {
            case null:
                return null;
            case SceneObject or Component:
                // Falls back to the value itself when it lies outside the copied tree.
                return map.GetValueOrDefault(value, value);
            case Array array:
                var copy = (Array)array.Clone();
                for (var i = 0; i < copy.Length; i++)
                {
                    copy.SetValue(Remap(copy.GetValue(i), map), i);
                }

                return copy;
            case IList list when value.GetType().IsGenericType:
                var newList = (IList)Activator.CreateInstance(value.GetType())!;
                foreach (var item in list)
                {
                    newList.Add(Remap(item, map));
                }

                return newList;
            default:
                // Strings, numbers and assets end here, and so do plain data objects: source and
                // copy hold the same instance, and references inside it are not remapped.
                return value;
        }
    }
}

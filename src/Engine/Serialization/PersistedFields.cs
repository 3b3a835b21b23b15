using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vesk.Engine;

/// <summary>
/// The fields that make up a component's scene data: public instance fields and those marked
/// <see cref="ConfiguredAttribute"/>, of the class and its ancestors, less <see cref="NotPersistedAttribute"/>,
/// read-only and delegate fields. Files fill exactly these; copies carry exactly these over.
/// </summary>
public static class PersistedFields
{
    private static readonly Dictionary<Type, IReadOnlyDictionary<string, FieldInfo>> ByType = [];

    public static IReadOnlyDictionary<string, FieldInfo> Of(Type type)
    {
        lock (ByType)
        {
            if (!ByType.TryGetValue(type, out var fields))
            {
                var found = new Dictionary<string, FieldInfo>(StringComparer.Ordinal);
                for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
                {
                    foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                    {
                        if (IsPersisted(f))
                        {
                            found.TryAdd(f.Name, f);
                        }
                    }
                }

                fields = found;
                ByType[type] = fields;
            }

            return fields;
        }
    }

    private static bool IsPersisted(FieldInfo f) =>
        (f.IsPublic || f.IsDefined(typeof(ConfiguredAttribute)))
        && !f.IsDefined(typeof(NotPersistedAttribute))
        && !f.IsDefined(typeof(CompilerGeneratedAttribute))
        && !f.IsInitOnly
        && !typeof(Delegate).IsAssignableFrom(f.FieldType);
}

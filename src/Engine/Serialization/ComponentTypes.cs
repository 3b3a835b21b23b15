/*
 * Fills one dictionary with both full and short class names, assembly by assembly through
 * reflection, and keeps a separate set of short names claimed by two classes, which lookups refuse
 * to resolve.
 */
using System.Reflection;

namespace Vesk.Engine;

/// <summary>Maps the type names written in scene files to component classes (short names, or full names when short ones clash).</summary>
public sealed class ComponentTypes
{
    private readonly Dictionary<string, Type> byName = new(StringComparer.Ordinal);
    private readonly HashSet<string> ambiguous = new(StringComparer.Ordinal);

    public ComponentTypes()
    {
        Register(typeof(Component).Assembly);
    }

    public void Register(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Component)) && !t.IsAbstract))
        {
            byName[type.FullName!] = type;
            // The first class keeps the short-name entry, but Find consults the ambiguous set
            // first and returns null for it. Registering an assembly again meets the same type
            // here, so it creates no clash.
            if (byName.TryGetValue(type.Name, out var existing) && existing != type)
            {
                ambiguous.Add(type.Name);
            }
            else
            {
                byName[type.Name] = type;
            }
        }
    }

    public Type? Find(string name) => ambiguous.Contains(name) ? null : byName.GetValueOrDefault(name);

    public bool IsAmbiguous(string name) => ambiguous.Contains(name);
}

/*
 * Fills a component's service fields by reflection when Scene.Apply is about to wake it, outside
 * the guard around hooks, so an exception from the lookup reaches the caller; the fields found are
 * kept per class.
 */
using System.Reflection;

namespace Vesk.Engine;

public abstract partial class Component
{
    private static readonly Dictionary<Type, FieldInfo[]> ResolvedFields = [];

    /// <summary>Fills the <see cref="ResolvedAttribute"/> fields of the class and its ancestors.</summary>
    internal void ResolveDependencies(RuntimeServices services)
    {
        foreach (var field in ResolvedFieldsOf(GetType()))
        {
            field.SetValue(this, services.Get(field.FieldType, $"{GetType().Name} on object {Owner.Name}"));
        }
    }

    private static FieldInfo[] ResolvedFieldsOf(Type type)
    {
        lock (ResolvedFields)
        {
            if (!ResolvedFields.TryGetValue(type, out var fields))
            {
                var found = new List<FieldInfo>();
                // GetFields leaves out the private fields of base classes, so each level is asked
                // for its own; DeclaredOnly keeps an inherited field from being listed twice.
                for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
                {
                    found.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                        .Where(f => f.IsDefined(typeof(ResolvedAttribute))));
                }

                fields = [.. found];
                ResolvedFields[type] = fields;
            }

            return fields;
        }
    }
}

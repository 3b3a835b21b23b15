using System.Reflection;
using Vesk.Engine;

namespace Vesk.Packages;

/// <summary>
/// Calls a method by name on every component of an object that has one, public or not, with no parameter or
/// one text: how the manager tells the scene about a capture without knowing the scene's classes.
/// </summary>
internal static class ObjectMessage
{
    private const BindingFlags Methods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>False when no component of the object takes the message.</summary>
    public static bool Send(SceneObject receiver, string name, string argument)
    {
        var taken = false;
        foreach (var component in receiver.Components.ToArray())
        {
            if (component.IsDestroyRequested || Find(component.GetType(), name) is not { } method)
            {
                continue;
            }

            taken = true;
            try
            {
                method.Invoke(component, method.GetParameters().Length == 0 ? [] : [argument]);
            }
            catch (TargetInvocationException e) when (e.InnerException is { } inner)
            {
                component.Runtime.Log.Error($"{inner.GetType().Name} in {component.GetType().Name}.{name} on object {receiver.Name}: {inner.Message}");
            }
        }

        return taken;
    }

    private static MethodInfo? Find(Type type, string name)
    {
        for (var t = type; t is not null; t = t.BaseType)
        {
            foreach (var method in t.GetMethods(Methods | BindingFlags.DeclaredOnly))
            {
                var parameters = method.GetParameters();
                if (method.Name == name && (parameters.Length == 0 || (parameters.Length == 1 && parameters[0].ParameterType == typeof(string))))
                {
                    return method;
                }
            }
        }

        return null;
    }
}

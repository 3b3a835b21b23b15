/*
 * Builds a service by reflection, getting each constructor argument from the caller's resolver,
 * which may build further services in turn.
 */
using System.Reflection;

namespace Vesk.Engine;

/// <summary>Makes a registered service through its one constructor, each parameter being a service it needs.</summary>
internal static class ServiceConstructor
{
    public static object Make(Type type, Func<Type, object> resolve)
    {
        // Non-public constructors count too, so one public plus one private makes two and is
        // refused.
        var constructors = type.GetConstructors(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        if (constructors.Length != 1)
        {
            throw new InvalidOperationException($"{DependencyNotRegisteredException.NameOf(type)} has {constructors.Length} constructors; a service the runtime makes needs exactly one");
        }

        var constructor = constructors[0];
        var arguments = Array.ConvertAll(constructor.GetParameters(), p => resolve(p.ParameterType));
        try
        {
            return constructor.Invoke(arguments);
        }
        catch (TargetInvocationException e) when (e.InnerException is { } inner)
        {
            // Rethrows the constructor's own exception with its stack trace, without the
            // reflection wrapper.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Throw(inner);
            // Never reached; it satisfies the compiler's return check.
            throw;
        }
    }
}

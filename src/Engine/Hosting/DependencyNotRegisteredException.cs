namespace Vesk.Engine;

/// <summary>Something needs a service that its runtime has no registration for: a host forgot to register it.</summary>
public sealed class DependencyNotRegisteredException(Type missing, string? requester, IReadOnlyList<string> through)
    : InvalidOperationException(requester is null
        ? $"A {NameOf(missing)} was asked for, but this runtime has none registered"
        : $"{requester} needs a {NameOf(missing)}{(through.Count > 0 ? $" (through {string.Join(", ", through)})" : "")}, but this runtime has none registered")
{
    public Type Missing { get; } = missing;

    /// <summary>A type's name as code writes it: <c>SingleInstance&lt;Locking&gt;</c>, not <c>SingleInstance`1</c>.</summary>
    internal static string NameOf(Type type) =>
        type.IsConstructedGenericType
            ? $"{type.Name[..type.Name.IndexOf('`', StringComparison.Ordinal)]}<{string.Join(", ", type.GetGenericArguments().Select(NameOf))}>"
            : type.Name;
}

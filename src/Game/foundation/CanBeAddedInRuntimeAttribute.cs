namespace Vesk;

/// <summary>Components of this class (and of classes derived from it) may be added while the game runs; their wake-up skips the set-up.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class CanBeAddedInRuntimeAttribute : Attribute;

namespace Vesk;

/// <summary>The array may hold absent elements.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CanHaveNullElementsAttribute : Attribute;

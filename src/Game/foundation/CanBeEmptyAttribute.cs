namespace Vesk;

/// <summary>An empty text or an empty array is allowed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CanBeEmptyAttribute : Attribute;

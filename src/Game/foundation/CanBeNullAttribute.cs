namespace Vesk;

/// <summary>An absent reference is allowed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CanBeNullAttribute : Attribute;

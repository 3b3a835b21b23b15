namespace Vesk;

/// <summary>A number below 0 is allowed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CanBeNegativeAttribute : Attribute;

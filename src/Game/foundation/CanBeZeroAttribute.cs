namespace Vesk;

/// <summary>The number 0 is allowed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CanBeZeroAttribute : Attribute;

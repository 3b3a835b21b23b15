namespace Vesk;

/// <summary>Filled at set-up from the same object's companion component of the field's type (all of them for an array).</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AutoLinkAttribute : Attribute;

namespace Vesk.Engine;

/// <summary>A non-public field that scene and template files fill, and that copies carry over.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConfiguredAttribute : Attribute;

namespace Vesk.Engine;

/// <summary>A field kept with the scene data but not shown to scene authors; configuration checks skip it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class HiddenFromEditorAttribute : Attribute;

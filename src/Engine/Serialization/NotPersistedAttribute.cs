namespace Vesk.Engine;

/// <summary>A public field that is run-time state only: files never fill it and copies start it afresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotPersistedAttribute : Attribute;

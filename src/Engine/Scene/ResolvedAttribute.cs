namespace Vesk.Engine;

/// <summary>
/// A component field that holds a service it needs: the scene fills it from the runtime's services when the
/// component wakes, before <c>OnWake</c>; a service nobody registered fails the wake loudly, naming both.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ResolvedAttribute : Attribute;

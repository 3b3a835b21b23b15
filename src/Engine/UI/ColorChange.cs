namespace Vesk.Engine;

/// <summary>From character <paramref name="Start"/> of the plain text on, the text is drawn in this colour (none: the label's own).</summary>
internal readonly record struct ColorChange(int Start, Color? Color);

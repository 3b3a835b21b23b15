namespace Vesk.Engine;

/// <summary>A piece of one laid-out line in one colour; <paramref name="X"/> is from the rectangle's left, in pixels.</summary>
internal readonly record struct TextRun(string Text, float X, float Width, int Line, Color? Color);

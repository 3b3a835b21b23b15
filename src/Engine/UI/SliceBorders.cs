namespace Vesk.Engine;

/// <summary>The four slice borders of a nine-sliced sprite, in sprite pixels.</summary>
internal readonly record struct SliceBorders(float Left, float Top, float Right, float Bottom);

namespace Vesk.Packages;

/// <summary>The outcome of reading a note: the text when <see cref="Status"/> is Found, else why there is none.</summary>
public sealed record PictureTextReading(PictureTextStatus Status, string? Text, string Detail);

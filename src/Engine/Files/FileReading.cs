namespace Vesk.Engine;

/// <summary>The outcome of <see cref="RegularFile.Read"/>: the bytes when <see cref="Status"/> is Read, else why there are none.</summary>
public sealed record FileReading(FileReadStatus Status, byte[]? Bytes, string Detail);

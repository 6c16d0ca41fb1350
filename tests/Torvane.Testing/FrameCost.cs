namespace Torvane.Testing;

/// <summary>The real time that one game frame took, and the bytes that it allocated.</summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes);

namespace Qel.Engine;

/// <summary>A pair of whole numbers, such as the size of a grid.</summary>
public readonly record struct Int2(int X, int Y);

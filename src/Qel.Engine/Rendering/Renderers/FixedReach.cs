namespace Qel.Engine;

/// <summary>The box of a renderer that never moves; <see cref="IsFixed"/> is false for any other.</summary>
public readonly record struct FixedReach(Bounds Box, bool IsFixed);

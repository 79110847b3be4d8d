namespace Qel.Engine;

/// <summary>The width that each line of a text must fit on its own, and the least size it may shrink to for it.</summary>
internal readonly record struct LineFit(float Width, float LeastSize);

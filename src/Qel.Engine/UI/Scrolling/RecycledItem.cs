namespace Qel.Engine;

/// <summary>An item of a recycling view that is in sight, and the node that shows it for now.</summary>
public readonly record struct RecycledItem(int Index, SceneObject Node);

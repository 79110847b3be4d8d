namespace Qel.Sandbox;

/// <summary>A character's totals have been worked out anew; its speeds may have changed.</summary>
public sealed record AbilitiesChanged(Character Character);

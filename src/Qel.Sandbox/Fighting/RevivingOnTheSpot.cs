namespace Qel.Sandbox;

/// <summary>A dead player rises where it fell. A listener may charge for it, and refuses by throwing.</summary>
public sealed record RevivingOnTheSpot(Character Character);

namespace Qel.Sandbox;

/// <summary>A feature that holds something back from a world transfer adds its check to <paramref name="Failed"/>.</summary>
public sealed record CheckingWorldTransfer(Character Character, ISet<EWorldMoveContentCheckType> Failed);

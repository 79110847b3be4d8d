namespace Qel.Sandbox;

/// <summary>A feature that stands in the way of an experience transfer adds its check to <paramref name="Failed"/>.</summary>
public sealed record CheckingExpTransfer(Character Character, ISet<EExpMoveContentCheckType> Failed);

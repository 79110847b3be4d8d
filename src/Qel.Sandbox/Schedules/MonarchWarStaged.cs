namespace Qel.Sandbox;

/// <summary>The monarch war has moved on to a phase; the players hear of it right after.</summary>
public sealed record MonarchWarStaged(GameDefine.EMonarchWarState Stage);

namespace Qel.Sandbox;

/// <summary>The siege week has moved on to this stage, after the bidding has settled the stage that ended.</summary>
public sealed record SiegeStageBegan(SiegeStage Stage);

namespace Qel.Sandbox;

/// <summary>The daily reset has passed.</summary>
public sealed record DayChanged;

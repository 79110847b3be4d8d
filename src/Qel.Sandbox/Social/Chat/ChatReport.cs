namespace Qel.Sandbox;

/// <summary>A line that the character has reported. <paramref name="Reasons"/> has one bit for each.</summary>
public sealed record ChatReport(uint Target, string Text, short Reasons, long Time);

namespace Qel.Sandbox;

/// <summary>A character's sponsor, by code; empty for none.</summary>
public sealed class SponsorChoice
{
    public string Code { get; set; } = "";
}

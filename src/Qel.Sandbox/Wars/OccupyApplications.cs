namespace Qel.Sandbox;

/// <summary>What is saved of the occupy war's applications: one character for each account, for the present war.</summary>
public sealed class OccupyApplications
{
    /// <summary>The applying character, by account id.</summary>
    public Dictionary<int, uint> ByAccount { get; } = [];
}

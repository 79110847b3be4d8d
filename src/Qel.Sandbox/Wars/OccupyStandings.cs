namespace Qel.Sandbox;

/// <summary>What is saved of the occupy war's battle: how each battlefield stands and what each fighter did there.
/// It is kept after the war, so that its results can be looked at until the next one begins.</summary>
public sealed class OccupyStandings
{
    public List<OccupyField> Fields { get; } = [];

    public List<OccupyFighter> Fighters { get; } = [];

    /// <summary>The war has been scored: its winners, ranks and grades are final.</summary>
    public bool IsScored { get; set; }

    public OccupyField? FieldOf(uint map) => Fields.Find(field => field.Map == map);

    public OccupyFighter? FighterOf(uint id) => Fighters.Find(fighter => fighter.Id == id);

    public OccupyFighter? FighterOfAccount(int account) => Fighters.Find(fighter => fighter.Account == account);
}

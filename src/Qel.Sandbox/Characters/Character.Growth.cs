namespace Qel.Sandbox;

public sealed partial class Character
{
    public int Level => Saved<Growth>().Level;

    /// <summary>A running total over all levels.</summary>
    public long Exp => Saved<Growth>().Exp;

    public int Hp => Saved<Health>().Hp;
    public int Mp => Saved<Health>().Mp;
    public bool IsDead => Hp == 0;

    /// <summary>A key of the customize table.</summary>
    public byte Hair
    {
        get => Saved<Growth>().Hair;
        set => Saved<Growth>().Hair = value;
    }

    public EPlayerAlignment Alignment => Alignments.Of(Saved<Growth>().AlignmentPoints);

    /// <summary>The totals as of the last <see cref="Stats.Refresh"/>.</summary>
    public Abilities Abilities => Live<Abilities>();
}

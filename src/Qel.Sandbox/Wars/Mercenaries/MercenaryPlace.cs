namespace Qel.Sandbox;

/// <summary>Where one character stands with a camp: applied, hired, or how that ended.</summary>
public sealed class MercenaryPlace
{
    public uint CharacterId { get; set; }
    public ushort Number { get; set; }
    public MercenaryStanding Standing { get; set; }
    public int Contribution { get; set; }

    /// <summary>The diamonds paid to the mercenary when the siege ended.</summary>
    public int Reward { get; set; }

    /// <summary>Whether the character ever served the camp, so that the results list him.</summary>
    public bool Served => Standing is MercenaryStanding.Hired or MercenaryStanding.Left or MercenaryStanding.Banished;
}

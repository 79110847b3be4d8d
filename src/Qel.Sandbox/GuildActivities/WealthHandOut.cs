namespace Qel.Sandbox;

/// <summary>A line of the guild's hand-out log: how the master shared the fund, and how much.</summary>
public sealed class WealthHandOut
{
    /// <summary>The method as sent on the wire (1 to 4).</summary>
    public int Method { get; set; }

    public long At { get; set; }
    public long Gold { get; set; }
    public long Dia { get; set; }
    public uint MasterId { get; set; }
    public string MasterName { get; set; } = "";
}

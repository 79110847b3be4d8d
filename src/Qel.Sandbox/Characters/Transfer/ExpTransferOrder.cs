namespace Qel.Sandbox;

/// <summary>A paid experience transfer: to whom, how much, and what goes along with it.</summary>
public sealed class ExpTransferOrder
{
    public uint Receiver { get; set; }
    public bool IsPartial { get; set; }
    public bool MovesAchievements { get; set; }
    public bool MovesSoulImprint { get; set; }
    public bool MovesEngravings { get; set; }
    public bool MovesForce { get; set; }
    public bool MovesRunes { get; set; }
}

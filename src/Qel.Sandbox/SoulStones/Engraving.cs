namespace Qel.Sandbox;

/// <summary>One engraved slot, and the roll that waits for the player's choice.</summary>
public sealed class Engraving
{
    public byte Slot { get; set; }
    public bool IsLocked { get; set; }
    public int StoneEffect { get; set; }
    public int EngraveEffect { get; set; }

    public CNetMsg WriteTo(CNetMsg message) =>
        message.Add(Slot).Add(IsLocked ? (byte)1 : (byte)0).Add(StoneEffect).Add(EngraveEffect);
}

namespace Qel.Sandbox;

/// <summary>A chance to give a drawn pet back and draw again, a few times and until a deadline.</summary>
public sealed class RepickChance
{
    public int Uid { get; set; }
    public uint Pet { get; set; }
    public int Grade { get; set; }
    public int Left { get; set; }
    public long ExpiresAt { get; set; }

    public void WriteTo(CNetMsg message) => message.Add(Uid).Add(Pet).Add(Grade).Add(Left).Add(ExpiresAt);
}

namespace Qel.Sandbox;

/// <summary>A registered card: the effect it rolled and whether the player has locked it.</summary>
public sealed class CardEntry
{
    public const byte Locked = 1;

    public int Card { get; set; }
    public uint Effect { get; set; }
    public byte Lock { get; set; }

    public void WriteTo(CNetMsg message) => message.Add(Card).Add((int)Effect).Add(Lock);
}

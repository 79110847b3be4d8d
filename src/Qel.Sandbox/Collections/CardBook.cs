namespace Qel.Sandbox;

/// <summary>The monster cards that a character has registered, one entry each, kept with the character.</summary>
public sealed class CardBook
{
    public List<CardEntry> Entries { get; set; } = [];

    /// <summary>The areas whose reward has been paid, so that each pays once.</summary>
    public List<int> PaidAreas { get; set; } = [];

    public CardEntry? Find(int card) => Entries.Find(entry => entry.Card == card);
}

/// <summary>A registered card: the effect it rolled and whether the player has locked it.</summary>
public sealed class CardEntry
{
    public const byte Locked = 1;

    public int Card { get; set; }
    public uint Effect { get; set; }
    public byte Lock { get; set; }

    public void WriteTo(CNetMsg message) => message.Add(Card).Add((int)Effect).Add(Lock);
}

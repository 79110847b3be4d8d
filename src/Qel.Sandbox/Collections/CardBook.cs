namespace Qel.Sandbox;

/// <summary>The monster cards that a character has registered, one entry each, kept with the character.</summary>
public sealed class CardBook
{
    public List<CardEntry> Entries { get; set; } = [];

    /// <summary>The areas whose reward has been paid, so that each pays once.</summary>
    public List<int> PaidAreas { get; set; } = [];

    public CardEntry? Find(int card) => Entries.Find(entry => entry.Card == card);
}

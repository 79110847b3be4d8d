namespace Qel.Sandbox;

/// <summary>The pet adventures that a character has under way or waiting to be collected.</summary>
public sealed class PetAdventureLog
{
    public List<PetAdventure> Running { get; set; } = [];

    public PetAdventure? Find(int area) => Running.Find(adventure => adventure.Area == area);

    public bool IsAway(uint pet) => Running.Exists(adventure => adventure.Pets.Contains((int)pet));
}

namespace Qel.Sandbox;

/// <summary>The order of the pushes at a character's entry. Quick slots name items and skills, so those go first.</summary>
public enum EntryStage
{
    Character,
    Items,
    Skills,
    Buffs,
    QuickSlots,
    Quests,
    Other,
}

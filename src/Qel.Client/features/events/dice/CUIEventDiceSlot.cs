namespace Qel;

/// <summary>Marks a cell of the dice board, in travel order.</summary>
public sealed class CUIEventDiceSlot : Component;

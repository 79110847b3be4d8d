namespace Qel;

public partial class CNetData
{
    /// <summary>Owned runes by rune index, in the order in which the kinds arrived.</summary>
    public OrderedDictionary<uint, RuneItem> RuneInventory = [];

    /// <summary>Grade of the rune composition in progress.</summary>
    public int CurrentEnchantingGrade;

    /// <summary>Force records and promotion materials.</summary>
    public ForceContainer Forces = new();

    public enum ERuneSortType
    {
        Ascending,
        Descending,
    }

    /// <summary>The amount replaces that of a kind already held.</summary>
    public void AddRuneInInventory(RuneItem item)
    {
        if (!RuneInventory.TryAdd(item.index, item))
            ChangeRuneInInventory(item.index, item.amount);
    }

    public void RemoveRuneInInventory(uint runeIndex) => RuneInventory.Remove(runeIndex);

    /// <summary>A kind that is not held is ignored, and one that reaches 0 stays.</summary>
    public void ChangeRuneInInventory(uint index, int amount)
    {
        if (RuneInventory.TryGetValue(index, out var held))
            held.amount = amount;
    }
}

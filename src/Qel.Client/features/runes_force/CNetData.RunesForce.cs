namespace Qel;

public partial class CNetData
{
    /// <summary>Owned runes by rune index.</summary>
    public Dictionary<uint, RuneItem> RuneInventory = [];

    /// <summary>Grade of the rune composition in progress.</summary>
    public int CurrentEnchantingGrade;

    /// <summary>Force records and promotion materials.</summary>
    public ForceContainer Forces = new();
}

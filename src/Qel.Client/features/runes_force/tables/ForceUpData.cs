namespace Qel;

/// <summary>The gold and the materials of one promotion.</summary>
public sealed class ForceUpData
{
    private const int ChoicesPerSlot = 8;

    public ForceUpData(CGameTable.CTableReader row)
    {
        Index = row.ReadUInt();
        ForceUpType = row.ReadInt();
        Cost = row.ReadInt();
        for (int slot = 0; slot < CNetData.ForceData.MaxMaterialCount; slot++)
        {
            Materials.Add(row.ReadIds(ChoicesPerSlot));
            RequiredEnchantGrade.Add(row.ReadInt());
        }
    }

    public uint Index { get; }
    public int ForceUpType { get; }
    public int Cost { get; }

    /// <summary>The items that each slot accepts. A slot without any is not used.</summary>
    public List<List<uint>> Materials { get; } = [];
    public List<int> RequiredEnchantGrade { get; } = [];
}

namespace Qel;

partial class CGameTable
{
    /// <summary>The bonuses for the total of all force levels.</summary>
    public sealed class CForceBonusData : TableLoadDictionary<uint, ForceBonusData>
    {
        protected override uint LoadData(CTableReader reader, out ForceBonusData data)
        {
            data = new(reader);
            return data.Index;
        }
    }
}

/// <summary>The effects that apply from a total level on.</summary>
public sealed class ForceBonusData(CGameTable.CTableReader row)
{
    public uint Index { get; } = row.ReadUInt();
    public int LevelCount { get; } = row.ReadInt();

    /// <summary>Empty places are kept, as zeros.</summary>
    public int[] EffectIDs { get; } = row.ReadMany(5, cell => cell.ReadInt());
}

namespace Qel;

/// <summary>The effects that apply from a total level on.</summary>
public sealed class ForceBonusData(CGameTable.CTableReader row)
{
    public uint Index { get; } = row.ReadUInt();
    public int LevelCount { get; } = row.ReadInt();

    /// <summary>Empty places are kept, as zeros.</summary>
    public int[] EffectIDs { get; } = row.ReadMany(5, cell => cell.ReadInt());
}

namespace Qel;

partial class CGameTable
{
    /// <summary>Footstep sounds. No loader step fills this table.</summary>
    public sealed class CSoundData : TableNodeDictionary<uint, SSoundData>
    {
        protected override SSoundData ReadData(uint key) => new(Row(key));
    }

    /// <summary>The sounds of running on land and through water.</summary>
    public readonly struct SSoundData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public ESoundType SoundType { get; } = row.ReadEnum<ESoundType>();
        public string runDefault { get; } = row.ReadString();
        public string runWater { get; } = row.ReadString();
    }
}

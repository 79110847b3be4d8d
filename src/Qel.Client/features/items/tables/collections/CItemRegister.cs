namespace Qel;

partial class CGameTable
{
    /// <summary>The milestones of registering items in collections.</summary>
    public sealed class CItemRegister : TableNodeDictionary<int, SItemRegister>
    {
        protected override SItemRegister ReadData(int key) => new(Row(key));
    }

    /// <summary>The effect that a number of registered items grants.</summary>
    public readonly struct SItemRegister(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();
        public int nRegisterCnt { get; } = row.ReadInt();
        public uint EffectId { get; } = row.ReadUInt();
    }
}

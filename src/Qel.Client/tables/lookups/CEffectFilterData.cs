namespace Qel;

partial class CGameTable
{
    /// <summary>The effect options that a window offers as filters, in display order.</summary>
    public sealed class CEffectFilterData : TableNodeList<SEffectFilter>
    {
        protected override SEffectFilter ReadData(int i) => new(Row(i));
    }

    /// <summary>One effect option on offer.</summary>
    public readonly struct SEffectFilter(CTableReader row)
    {
        public int Index { get; } = row.ReadInt();
        public int OptionID { get; } = row.ReadInt();
    }
}

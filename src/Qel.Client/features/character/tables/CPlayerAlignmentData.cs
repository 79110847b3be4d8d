namespace Qel;

partial class CGameTable
{
    /// <summary>The alignment bands.</summary>
    public sealed class CPlayerAlignmentData : TableLoadList<SPlayerAlignmentData>
    {
        protected override int LoadData(CTableReader reader, out SPlayerAlignmentData data)
        {
            data = new SPlayerAlignmentData(reader);
            return (int)data.Player_Alignment;
        }
    }

    /// <summary>A band of alignment points and what dying in it costs.</summary>
    public readonly struct SPlayerAlignmentData(CTableReader row)
    {
        public EPlayerAlignment Player_Alignment { get; } = row.ReadEnum<EPlayerAlignment>();
        public int Min_Point { get; } = row.ReadInt();
        public int Max_Point { get; } = row.ReadInt();

        /// <summary>Added to the experience lost at death, in tenths of a percent of it.</summary>
        public int Dead_Exp_Drop_Rate_Add { get; } = row.ReadInt();
        public int Item_Drop_Max { get; } = row.ReadInt();
    }
}

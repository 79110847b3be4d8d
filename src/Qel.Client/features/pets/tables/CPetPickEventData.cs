/*
 * Reads the timing of draw rolls by key: how long a roll runs, its speeds, its effect times and
 * how it stops. The struct's initializers take the columns from top to bottom. Nearly all are
 * floats, so two swapped properties would exchange values without any error.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The ways in which a draw rolls.</summary>
    public sealed class CPetPickEventData : TableNodeDictionary<int, SPetPickEventData>
    {
        /// <summary>
        /// The members have the implicit values 0, 1 and 2; inserting one before the end would
        /// renumber those after it.
        /// </summary>
        public enum EStopEventType
        {
            ESET_JustStop,
            ESET_TurnBack,
            ESET_KeepGoing,
        }

        protected override SPetPickEventData ReadData(int key) => new(Row(key));
    }

    /// <summary>The timing of one roll.</summary>
    public readonly struct SPetPickEventData(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public float EventTime { get; } = row.ReadSingle();
        public float FullSpeedTime { get; } = row.ReadSingle();
        public float FullSpeedValue { get; } = row.ReadSingle();
        public float DecelerationValue { get; } = row.ReadSingle();
        public float MinSpeedValue { get; } = row.ReadSingle();
        public float ExpectEffectTimeMin { get; } = row.ReadSingle();
        public float ExpectEffectTimeMax { get; } = row.ReadSingle();
        public float FixedEffectTime { get; } = row.ReadSingle();
        /// <summary>
        /// This enum column stands between the floats, with the angle and the turn back speed after
        /// it.
        /// </summary>
        public CPetPickEventData.EStopEventType StopEvent { get; } = row.ReadEnum<CPetPickEventData.EStopEventType>();
        public float OverAngle { get; } = row.ReadSingle();
        public float TurnBackSpeed { get; } = row.ReadSingle();
    }
}

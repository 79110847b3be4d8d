/*
 * Turns the rows of the table of operable objects into read-only values looked up by a uint key.
 * The initializers of SObjectDataInteraction draw on one reader from top to bottom, so a property
 * can only move together with its column.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The map objects that a player can operate.</summary>
    public sealed class CObjectDataInteraction : TableNodeDictionary<uint, SObjectDataInteraction>
    {
        protected override SObjectDataInteraction ReadData(uint key) => new(Row(key));
    }

    /// <summary>One kind of lever, gate or machine.</summary>
    public readonly struct SObjectDataInteraction(CTableReader row)
    {
        public uint Index { get; } = row.ReadUInt();
        public EObjectBaseType ObjectType { get; } = row.ReadEnum<EObjectBaseType>();
        public string Name { get; } = row.ReadLocalName();

        /// <summary>The text key of the operation's caption.</summary>
        public string OperationText { get; } = row.ReadString();
        public string ResPatch { get; } = row.ReadString();
        public float ModelSizeRatio { get; } = row.ReadSingle();
        public uint TalkID { get; } = row.ReadUInt();
        public bool EnableNavObstacle { get; } = row.ReadBoolean();
        /// <summary>
        /// Stored as a whole number and scaled by FLOAT_CONVERT, as CoolTime is, whereas
        /// ModelSizeRatio and ActionDistance are read as floats directly.
        /// </summary>
        public float AniTime { get; } = row.ReadUInt() * FLOAT_CONVERT;
        /// <summary>
        /// Four cells of the same type follow, an item and its count for ActionNeed and then for
        /// ActionOffNeed; swapping two would still compile and only mix up the values.
        /// </summary>
        public uint ActionNeedItemID { get; } = row.ReadUInt();
        public uint ActionNeedItemCount { get; } = row.ReadUInt();
        public uint ActionOffNeedItemID { get; } = row.ReadUInt();
        public uint ActionOffNeedItemCount { get; } = row.ReadUInt();
        public int ActionType { get; } = row.ReadInt();
        public float CoolTime { get; } = row.ReadUInt() * FLOAT_CONVERT;
        public bool UserInteraction { get; } = row.ReadBoolean();
        public float ActionDistance { get; } = row.ReadSingle();
        public EInteractionEventType InteractionType { get; } = row.ReadEnum<EInteractionEventType>();
    }
}

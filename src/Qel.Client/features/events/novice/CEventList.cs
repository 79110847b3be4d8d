/*
 * Loads the novice mission groups into a dictionary keyed by GroupID, reading each row's columns
 * through the table reader.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The groups of novice missions.</summary>
    public sealed class CEventList : TableLoadDictionary<uint, SEventList>
    {
        /// <summary>
        /// The assignment fills the out parameter and its value supplies the key, all in one
        /// expression.
        /// </summary>
        protected override uint LoadData(CTableReader reader, out SEventList data) => (data = new(reader)).GroupID;
    }

    /// <summary>One group of novice missions. The last has no next group.</summary>
    public sealed class SEventList(CTableReader row)
    {
        /// <summary>
        /// Initialisers run from top to bottom and each takes the next value, so the order of these
        /// properties must match the table's columns.
        /// </summary>
        public uint GroupID { get; } = row.ReadUInt();
        public int Type { get; } = row.ReadInt();
        public string Template { get; } = row.ReadString();
        public string NameKey { get; } = row.ReadString();
        public int OpenLevel { get; } = row.ReadInt();
        public uint NextGroupID { get; } = row.ReadUInt();
        public bool CompleteHideCheck { get; } = row.ReadBoolean();
        public DateTime OpenTime { get; } = row.ReadDateTimeOr(GameTimer.UNIX_LOCAL_TIME);
        public DateTime CloseTime { get; } = row.ReadDateTimeOr(GameTimer.UNIX_LOCAL_TIME);
    }
}

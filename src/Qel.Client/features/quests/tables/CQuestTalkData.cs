/*
 * Looks up a quest's dialogue by quest index and state, and splits its script into pages as the
 * row is read. The property initializers consume the row's cells from top to bottom, so their
 * order must match the columns.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The quests' dialogues, by quest and state.</summary>
    public sealed class CQuestTalkData : TableNodeDualDictionary<uint, uint, SQuestTalkData>
    {
        public SQuestTalkData? Find(uint quest, EQuestState state) =>
            IsKey(quest, (uint)state) ? GetValue(quest, (uint)state) : null;

        protected override SQuestTalkData ReadData(uint key, uint suubkey) => new(Row(key, suubkey));
    }

    /// <summary>What is said at one state of a quest.</summary>
    public readonly struct SQuestTalkData(CTableReader row)
    {
        private const string PageBreak = "<@>";
        private static readonly char[] charsToTrim = [' ', '\n', '\r'];

        public uint QuestIndex { get; } = row.ReadUInt();
        public uint State { get; } = row.ReadUInt();
        public uint UI_Type { get; } = row.ReadUInt();
        public string[] Script { get; } = SplitPages(row.ReadString());
        public string Voice_Link { get; } = row.ReadString();
        public uint NpcId { get; } = row.ReadUInt();

        /// <summary>
        /// Null for a talk with no NPC or one missing from the NPC table, so callers must allow for
        /// a nameless speaker.
        /// </summary>
        public SNpcData? Speaker => NpcId != 0 && NpcData.IsKey(NpcId) ? NpcData.GetValue(NpcId) : null;

        /// <summary>
        /// "Hello &lt;@&gt; Bye" becomes the pages "Hello" and "Bye". An empty script still gives
        /// one page, an empty one.
        /// </summary>
        public static string[] SplitPages(string script) =>
            [.. script.Split(PageBreak).Select(page => page.Trim(charsToTrim))];
    }
}

/*
 * Reads one quest from its table row and answers questions about it. The property initializers
 * consume the cells from top to bottom, so their order is the column order: a property moved,
 * added or removed among them shifts everything read after it. The computed members hold no state
 * of their own. StepAt picks the start, mission or end columns by quest state, while
 * MyRewardItems, IsForMyClass and ToRewardPopupStruct also depend on the player's class at the
 * time of the call.
 */
using static Qel.GameDefine.EQuestIssuerType;
using static Qel.GameDefine.EQuestMissionType;

namespace Qel;

partial class CGameTable
{
    /// <summary>An item that a quest gives to one class, or to all.</summary>
    public readonly record struct SQuestRewardItem(EPlayerClass Player_Class, uint ItemIndex, int ItemCount);

    /// <summary>One quest: where it starts, what it asks, where it ends and what it pays.</summary>
    public sealed class SQuestData(CTableReader row)
    {
        private const int ItemsPerClass = 3;
        private const byte AcceptsItself = 1;
        private const byte Guided = 3;

        public uint Index { get; } = row.ReadUInt();
        public EQuestType QuestType { get; } = row.ReadEnum<EQuestType>();
        public EPlayerClass Player_Class { get; } = row.ReadEnum<EPlayerClass>();
        public bool DisCard { get; } = row.ReadBoolean();

        /// <summary>Other than 0, the quest is followed as soon as it is given. 1 accepts itself; 3 is a guide quest.</summary>
        public byte Auto_Start { get; } = row.ReadByte();
        /// <summary>
        /// Null when the cell is empty, so test for null before walking either list.
        /// </summary>
        public List<uint>? ListPre_Id { get; } = ReadIndexes(row);
        public List<uint>? ListNext_Id { get; } = ReadIndexes(row);
        public int Level_Min { get; } = row.ReadInt();
        public int Level_Max { get; } = row.ReadInt();
        public uint Zone_Id { get; } = row.ReadUInt();
        /// <summary>
        /// The chapter; together with Sub_Category, the number within it, it forms Place, by which
        /// the quest tab sorts out what lies behind the current quest.
        /// </summary>
        public int Main_Category { get; } = row.ReadInt();
        public string Main_Category_Name { get; } = row.ReadLocalName();
        public int Sub_Category { get; } = row.ReadInt();
        public string Sub_Category_Name { get; } = row.ReadLocalName();

        public EQuestIssuerType Start_Type { get; } = row.ReadEnum<EQuestIssuerType>();
        public uint Start_Map_Id { get; } = row.ReadUInt();
        /// <summary>
        /// StepAt hands this over as the step's Batch, as it does with End_Id and Mission_Batch_Id
        /// for the other two states.
        /// </summary>
        public uint Start_Id { get; } = row.ReadUInt();
        public uint Start_Warp_Id { get; } = row.ReadUInt();
        /// <summary>
        /// Any value other than 0 makes the step's warp forced; the same holds for the end and
        /// mission columns.
        /// </summary>
        public byte Forced_Start_Warp { get; } = row.ReadByte();
        public string Start_Mission_Tilte { get; } = row.ReadLocalName();

        public EQuestIssuerType End_Type { get; } = row.ReadEnum<EQuestIssuerType>();
        public uint End_Map_Id { get; } = row.ReadUInt();
        /// <summary>
        /// When this is 0, the quest tab requests the reward directly instead of sending the player
        /// to the quest's end.
        /// </summary>
        public uint End_Id { get; } = row.ReadUInt();
        public uint End_Warp_Id { get; } = row.ReadUInt();
        public byte Forced_End_Warp { get; } = row.ReadByte();
        public string End_Mission_Tilte { get; } = row.ReadLocalName();

        public uint Accept_Buff_id { get; } = row.ReadUInt();
        public uint Remove_Buff_id { get; } = row.ReadUInt();
        public EQuestCycleType Cycle_Type { get; } = row.ReadEnum<EQuestCycleType>();

        /// <summary>
        /// Also decides, through Mission_Issuer_Type, what kind of object the player is led to
        /// while the mission runs.
        /// </summary>
        public EQuestMissionType Mission_Type { get; } = row.ReadEnum<EQuestMissionType>();
        /// <summary>
        /// The goal that the progress count is shown against, and the count shown for a quest that
        /// is not in progress.
        /// </summary>
        public int Mission_Clear_Count { get; } = row.ReadInt();
        public string Mission_Title { get; } = row.ReadLocalName();
        public uint Mission_Map_Id { get; } = row.ReadUInt();
        public uint Mission_Batch_Id { get; } = row.ReadUInt();
        /// <summary>
        /// Becomes the Target of the QS_ING step; the start and end steps leave Target at 0.
        /// </summary>
        public uint Mission_Clear_Id { get; } = row.ReadUInt();
        public uint Mission_Target_Id { get; } = row.ReadUInt();
        public uint Mission_Warp_Id { get; } = row.ReadUInt();
        public byte Forced_Mission_Warp { get; } = row.ReadByte();
        public int GuidePrefab { get; } = row.ReadInt();

        public uint Reward_Exp { get; } = row.ReadUInt();
        public uint Reward_Money { get; } = row.ReadUInt();
        public uint Reward_Free_Dia { get; } = row.ReadUInt();
        public uint Reward_Honor_Coin { get; } = row.ReadUInt();
        public uint Reward_Guild_Coin { get; } = row.ReadUInt();
        public uint Reward_Mileage { get; } = row.ReadUInt();
        public uint Reward_Soul { get; } = row.ReadUInt();
        /// <summary>
        /// Holds the items of each class side by side. Use MyRewardItems for what this player
        /// receives.
        /// </summary>
        public List<SQuestRewardItem> RewardItem { get; } = ReadRewardItems(row);

        /// <summary>0 at the end of a chain.</summary>
        public uint NextIndex => ListNext_Id?.FirstOrDefault() ?? 0;

        /// <summary>Orders the quests of one type as the story runs.</summary>
        public (int Chapter, int Number) Place => (Main_Category, Sub_Category);

        /// <summary>
        /// Narrower than a test for a non-zero Auto_Start: a guide quest, with 3, is not accepted
        /// at once.
        /// </summary>
        public bool IsAcceptedAtOnce => Auto_Start == AcceptsItself;

        /// <summary>
        /// Goes by the mission's type, whereas GetGuideType goes by Auto_Start, so the two can
        /// differ for the same quest.
        /// </summary>
        public bool HasGuideMission => Mission_Type is QMT_GUIDE_MAIN or QMT_GUIDE_SUB;

        /// <summary>
        /// The filter runs anew on each enumeration and keeps table order, so a change of the
        /// player's class shows without rereading the table.
        /// </summary>
        public IEnumerable<SQuestRewardItem> MyRewardItems => RewardItem.Where(item => IsMine(item.Player_Class));

        public bool IsForMyClass => IsMine(Player_Class);

        /// <summary>
        /// Groups mission types by what the player must find: monsters, NPCs, things to use, things
        /// to destroy, or a zone. A type not listed gives QIT__NONE, so a new mission type needs an
        /// entry here to lead anywhere by kind.
        /// </summary>
        public EQuestIssuerType Mission_Issuer_Type =>
            Mission_Type switch
            {
                QMT_KILL or QMT_KILL_ALL or QMT_KILL_GROUP or QMT_KILL_SCENE or QMT_QUEST_ITEM_GET => QIT_ACTOR_MONSTER,
                QMT_TALK or QMT_GUIDE_MAIN or QMT_GUIDE_SUB => QIT_ACTOR_NPC_NORMAL,
                QMT_ACTION or QMT_ACTION_ITEM_GET => QIT_INTERACTION,
                QMT_DESTROY or QMT_DESTROY_ITEM_GET => QIT_DESTROY,
                QMT_DUNGEON_CLEAR or QMT_ENTER_SCENE or QMT_ENTER_ZONE => QIT_ZONE,
                _ => QIT__NONE,
            };

        public bool GetGuideType() => Auto_Start == Guided;

        /// <summary>Where the quest leads in a state; all zeros once it is done.</summary>
        public QuestStep StepAt(EQuestState state) =>
            state switch
            {
                EQuestState.QS_NEW => new(Start_Type, Start_Map_Id, Start_Id, Start_Warp_Id, Forced_Start_Warp != 0),
                EQuestState.QS_ING => new(
                    Mission_Issuer_Type,
                    Mission_Map_Id,
                    Mission_Batch_Id,
                    Mission_Warp_Id,
                    Forced_Mission_Warp != 0,
                    Mission_Clear_Id
                ),
                EQuestState.QS_COMPLETE => new(End_Type, End_Map_Id, End_Id, End_Warp_Id, Forced_End_Warp != 0),
                _ => default,
            };

        /// <summary>
        /// Builds a new list on each call, with the player's items first and then the currencies in
        /// the order of the array below. Zero amounts are left out: a quest with one item, 100
        /// experience and 50 gold gives three entries, in that order.
        /// </summary>
        public List<SDungeonReward_DataItem> ToRewardPopupStruct()
        {
            (ERewardType Type, uint Amount)[] amounts =
            [
                (ERewardType.EXP, Reward_Exp),
                (ERewardType.DIA, Reward_Free_Dia),
                (ERewardType.GUILD_COIN, Reward_Guild_Coin),
                (ERewardType.HONOR_COIN, Reward_Honor_Coin),
                (ERewardType.MILEAGE, Reward_Mileage),
                (ERewardType.GOLD, Reward_Money),
                (ERewardType.NORMAL_SOUL, Reward_Soul),
            ];

            List<SDungeonReward_DataItem> rewards = [];
            foreach (var item in MyRewardItems)
                rewards.Add(new(ERewardType.ITEM, item.ItemIndex, item.ItemCount));
            // Currencies have no item, so their entries carry item index 0 and are told apart by
            // type alone.
            foreach (var (type, amount) in amounts.Where(reward => reward.Amount != 0))
                rewards.Add(new(type, 0, (int)amount));
            return rewards;
        }

        /// <summary>
        /// Items and quests marked PC_COMMON pass for any class; the rest must match the player's
        /// class exactly.
        /// </summary>
        private static bool IsMine(EPlayerClass owner) =>
            owner == EPlayerClass.PC_COMMON || owner == CNetData.s_Instance.GetMyPlayerClass();

        /// <summary>
        /// "12,,15" gives 12 and 15, as empty parts are dropped. An empty cell gives null, while a
        /// part that is not a whole number makes uint.Parse throw and so stops the row from being
        /// read.
        /// </summary>
        private static List<uint>? ReadIndexes(CTableReader row) =>
            row.ReadString() is { Length: > 0 } cell
                ? [.. cell.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(uint.Parse)]
                : null;

        /// <summary>
        /// The columns hold a fixed block of three index and count pairs per class, starting with
        /// PC_COMMON and ending with PC_WARLOCK. The loop relies on the enum's values running in
        /// the same order as those blocks.
        /// </summary>
        private static List<SQuestRewardItem> ReadRewardItems(CTableReader row)
        {
            List<SQuestRewardItem> items = [];
            // The lambda captures the loop variable itself, not a copy. AddRange takes in the
            // whole block before owner moves on, so each item gets the right class; putting the
            // enumeration off until after the loop could give them a wrong one.
            for (var owner = EPlayerClass.PC_COMMON; owner <= EPlayerClass.PC_WARLOCK; owner++)
                items.AddRange(
                    row.ReadMany(ItemsPerClass, r => new SQuestRewardItem(owner, r.ReadUInt(), r.ReadInt()))
                );
            // Unused places are dropped only after reading, because their cells must still be
            // consumed to keep the reader in step with the columns.
            return items.FindAll(item => item.ItemIndex != 0 && item.ItemCount > 0);
        }
    }
}

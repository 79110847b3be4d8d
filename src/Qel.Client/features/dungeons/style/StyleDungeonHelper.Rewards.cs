/*
 * Works out what a cleared style dungeon gives and how one reward is announced. The map's row
 * names two reward lists, one for the clear and one to choose from, and both are read through
 * RewardsOf. The pick arrives as a plain number, which is checked before it is used as an index.
 */
using static Qel.CGameTable;

namespace Qel;

public static partial class StyleDungeonHelper
{
    public const string FORMAT_SELECT_REWARD_MULTIPLE = "x{0}";

    public enum EChoiceReward
    {
        REWARD_CHOICE_NONE,
        REWARD_CHOICE_1,
        REWARD_CHOICE_2,
        REWARD_CHOICE_3,
    }

    /// <summary>The clear rewards, and then every choice once or, after a pick, only that one, multiplied.</summary>
    public static List<SDungeonReward_DataItem> GetFinalReward(uint mapIndex, int choice)
    {
        SMapDataDungeon dungeon = MapDataDungeon.GetValue(mapIndex);
        // The spread builds a new list, so what is added below does not grow the table's own.
        List<SDungeonReward_DataItem> rewards = [.. RewardsOf(dungeon.Clear_reward_ID)];
        var choices = RewardsOf(dungeon.Choice_reward_ID);
        if (choice == (int)EChoiceReward.REWARD_CHOICE_NONE)
        {
            rewards.AddRange(choices);
        }
        else if (Enum.IsDefined((EChoiceReward)choice) && choice <= choices.Count)
        {
            // Picks count from 1 and the list from 0. With two choices, 2 takes index 1, while 3
            // is a defined value past the count and leaves just the clear rewards.
            SDungeonReward_DataItem pick = choices[choice - 1];
            // The copy made by "with" keeps the multiplied count out of the table.
            rewards.Add(pick with { count = pick.count * GameConfig.StyleDungeon_Reward_Multiple });
        }
        return rewards;
    }

    public static string GetRewardNoticeMessage(SDungeonReward_DataItem reward)
    {
        string name =
            reward.rewardType == ERewardType.ITEM
                ? LocalName.GetValue(ItemData.GetValue(reward.itemId)?.Name ?? "")
                : CLocalization.GetValue($"txt_{reward.rewardType.ToString().ToLowerInvariant()}");
        return CLocalization.Format("Msg_StyleDunRewardGet", name, reward.count);
    }

    internal static IReadOnlyList<SDungeonReward_DataItem> RewardsOf(int rewardID) =>
        DungeonReward.GetValue((uint)rewardID).ListReward;
}

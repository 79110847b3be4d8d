using Qel.Content;
using static Qel.GameDefine.EQuestMissionType;

namespace Qel.Sandbox;

/// <summary>
/// A lesson that follows the gift of a weapon teaches the player to wear it. A hero who wears that weapon already, as
/// one made in town and sent back to the glade does, has nothing to learn: the lesson counts as done once taken up.
/// </summary>
public sealed class WeaponLessons : Feature
{
    protected internal override void SetUp() => Listen<QuestAccepted>(e => FinishIfLearned(e.Character, e.Quest));

    private static void FinishIfLearned(Character player, HeldQuest lesson)
    {
        if (lesson.Mission is not (QMT_GUIDE_MAIN or QMT_GUIDE_SUB))
            return;

        var worn = player.Worn(EItemEquipSlot.IES_WEAPON)?.Index;
        if (worn is not null && GiftedWeapons(player, lesson.Index).Contains(worn.Value))
            QuestProgress.SetCount(player, lesson, lesson.Goal);
    }

    /// <summary>The weapons that the quest leading to the lesson gives the player's class.</summary>
    private static IEnumerable<uint> GiftedWeapons(Character player, uint lesson) =>
        Quests
            .Table.Where(quest => quest.List<uint>("ListNext_Id").Contains(lesson))
            .SelectMany(quest => QuestRewards.ClassItems(player, quest))
            .Select(goods => goods.Index)
            .Where(index => ItemTables.Items.Get(index).Enum<EItemType>("Type") == EItemType.IT_WEAPON);
}

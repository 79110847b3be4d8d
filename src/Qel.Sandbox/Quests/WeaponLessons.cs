using Qel.Content;
using static Qel.GameDefine.EQuestMissionType;

namespace Qel.Sandbox;

/// <summary>
/// A lesson that follows the gift of a weapon teaches the player to wear it. A hero who wears that weapon already, or
/// one as strong, as one made in town or grown strong and sent back to the glade does, has nothing to learn: the
/// lesson counts as done once taken up.
/// </summary>
public sealed class WeaponLessons : Feature
{
    protected internal override void SetUp() => Listen<QuestAccepted>(e => FinishIfLearned(e.Character, e.Quest));

    private static void FinishIfLearned(Character player, HeldQuest lesson)
    {
        if (lesson.Mission is not (QMT_GUIDE_MAIN or QMT_GUIDE_SUB))
            return;
        if (player.Worn(EItemEquipSlot.IES_WEAPON) is not { } worn)
            return;

        var gifts = GiftedWeapons(player, lesson.Index).ToList();
        if (gifts.Count > 0 && gifts.All(gift => PowerOf(player, worn) >= PowerOf(player, gift)))
            QuestProgress.SetCount(player, lesson, lesson.Goal);
    }

    /// <summary>The weapons that the quest leading to the lesson gives the player's class.</summary>
    private static IEnumerable<Item> GiftedWeapons(Character player, uint lesson) =>
        Quests
            .Table.Where(quest => quest.List<uint>("ListNext_Id").Contains(lesson))
            .SelectMany(quest => QuestRewards.ClassItems(player, quest))
            .Select(goods => new Item { Index = goods.Index })
            .Where(item => item.Row.Enum<EItemType>("Type") == EItemType.IT_WEAPON);

    /// <summary>The battle power that the weapon alone gives its wearer, its enchant level and attack counted.</summary>
    private static int PowerOf(Character player, Item weapon)
    {
        var effects = new CollectingEffects(player);
        effects.Add(weapon.Effects());
        effects.Add(EEffectOptionType.EOT_Attack, weapon.Row.Int("Attack"));

        var abilities = new Abilities();
        abilities.Update(effects.Options.ToDictionary(option => option, effects.Total), classRunSpeed: 0);
        return abilities.Power;
    }
}

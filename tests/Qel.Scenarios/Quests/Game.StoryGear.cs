namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>
    /// Outfits a hero set at a level by command as the story would have by this quest: he gets the gear and the health
    /// potions that its quests before this one pay his class, puts the gear on with the bag's auto-equip, and drinks
    /// the bigger flask, as Hob advises. The later chapters' monsters are a match for a hero of their level only so.
    /// </summary>
    public void OutfitAsTheStoryWouldBefore(uint quest)
    {
        var earlier = Story.InOrder().Select(row => row.UInt("Index")).TakeWhile(index => index != quest).ToList();
        var rewards = earlier.SelectMany(index => CGameTable.QuestData.GetValue(index).MyRewardItems).ToList();
        var gear = rewards.Where(reward => IsGear(reward.ItemIndex)).Select(reward => reward.ItemIndex).ToList();
        var potions = rewards.Where(reward => reward.ItemIndex == HealthPotionItem).Sum(reward => reward.ItemCount);

        foreach (var item in gear.Distinct())
            Command($"/give {item}");
        Command($"/give {HealthPotionItem} {potions}");
        var bag = Server.Use<Bag>();
        Until(() => gear.All(item => bag.Count(Player, item) > 0));

        var window = OpenBag();
        Click("m_btnAutoEquip");
        Until(() => window.m_blAutoEquipDone, what: "the bag's auto-equip");
        var slots = gear.Select(SlotOf).Distinct();
        Until(
            () => slots.All(slot => gear.Contains(Player.Worn(slot)?.Index ?? 0)),
            what: "the story's gear to be worn"
        );
        Press(Key.Escape);
        if (earlier.Contains(FirstHealthPotions))
            ChooseTheBiggerPotion();
    }

    private const uint HealthPotionItem = 1002;

    private static bool IsGear(uint item) =>
        CGameTable.s_ItemData.GetValue(item) is { Equip_Slot: not EItemEquipSlot.IES_NONE } row
        && CGameUtility.IsEquipment(row);

    private static EItemEquipSlot SlotOf(uint item) => CGameTable.s_ItemData.GetValue(item)!.Equip_Slot;
}

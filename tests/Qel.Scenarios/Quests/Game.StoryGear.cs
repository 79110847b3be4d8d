namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>
    /// Outfits a hero set at a level by command as the story would have by this quest: he gets the gear and the health
    /// potions that its quests before this one pay his class, puts the gear on with the bag's auto-equip, and drinks
    /// the bigger flask, as Hob advises, or the largest once Edda has told him so. The later chapters' monsters are a
    /// match for a hero of their level only so.
    /// </summary>
    public void OutfitAsTheStoryWouldBefore(uint quest)
    {
        var gear = GiveWhatTheStoryGaveBefore(quest);
        var window = OpenBag();
        Click("m_btnAutoEquip");
        Until(() => window.m_blAutoEquipDone, what: "the bag's auto-equip");
        var slots = gear.Select(SlotOf).Distinct();
        Until(
            () => slots.All(slot => gear.Contains(Player.Worn(slot)?.Index ?? 0)),
            what: "the story's gear to be worn"
        );
        Press(Key.Escape);
        if (AdvisedPotionKind(StoryBefore(quest)) is var kind and not NoPotionKindAdvised)
            ChooseTheBiggerPotion(kind);
    }

    /// <summary>
    /// Gives the gear and the health potions that the story's quests before this one pay the hero's class, and waits
    /// for the gear to reach the bag. Returns the gear.
    /// </summary>
    public List<uint> GiveWhatTheStoryGaveBefore(uint quest)
    {
        var rewards = StoryBefore(quest)
            .SelectMany(index => CGameTable.QuestData.GetValue(index).MyRewardItems)
            .ToList();
        var gear = rewards.Where(reward => IsGear(reward.ItemIndex)).Select(reward => reward.ItemIndex).ToList();
        foreach (var item in gear.Distinct())
            Command($"/give {item}");
        foreach (var potion in HealthPotionItems)
        {
            var count = rewards.Where(reward => reward.ItemIndex == potion).Sum(reward => reward.ItemCount);
            if (count > 0)
                Command($"/give {potion} {count}");
        }
        var bag = Server.Use<Bag>();
        Until(() => gear.All(item => bag.Count(Player, item) > 0));
        return gear;
    }

    /// <summary>
    /// Puts away the offer to wear a new item, as a player busy reading the next talk lets it go by. False when none
    /// can be clicked.
    /// </summary>
    public bool LetAGearOfferGo()
    {
        if (!CanClick("Btn_CloseSuggestion"))
            return false;

        Click("Btn_CloseSuggestion");
        return true;
    }

    /// <summary>Lets each offer to wear new gear go as it comes, until none has come for a few seconds.</summary>
    public void LetEveryGearOfferGo()
    {
        const float Quiet = 3;
        var quietAt = Clock.Time + Quiet;
        while (Clock.Time < quietAt)
        {
            if (LetAGearOfferGo())
                quietAt = Clock.Time + Quiet;
            Wait(0.25f);
        }
    }

    private static List<uint> StoryBefore(uint quest) =>
        Story.InOrder().Select(row => row.UInt("Index")).TakeWhile(index => index != quest).ToList();

    /// <summary>The Health Potion and the Large Health Potion, which the story pays.</summary>
    private static readonly uint[] HealthPotionItems = [1002, 1003];

    private static bool IsGear(uint item) =>
        CGameTable.s_ItemData.GetValue(item) is { Equip_Slot: not EItemEquipSlot.IES_NONE } row
        && CGameUtility.IsEquipment(row);

    private static EItemEquipSlot SlotOf(uint item) => CGameTable.s_ItemData.GetValue(item)!.Equip_Slot;
}

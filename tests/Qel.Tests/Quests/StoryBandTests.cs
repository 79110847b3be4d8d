using Qel.Content;
using static Qel.GameDefine.EItemEquipSlot;

namespace Qel.Tests;

/// <summary>What the story hands its hero, and what it lets him use, fits the levels that it takes him through.</summary>
public sealed class StoryBandTests
{
    public StoryBandTests() => SampleTables.Load();

    /// <summary>The level at which the story's hero hands in its last quest, and so the least that he reaches.</summary>
    private static int LastStoryLevel => StoryQuests.InOrder()[^1].Level_Min;

    [Fact]
    public void Every_item_that_the_story_gives_a_class_is_one_that_the_class_can_use()
    {
        var misfits =
            from quest in StoryQuests.InOrder()
            from reward in quest.RewardItem
            let row = CGameTable.s_ItemData.GetValue(reward.ItemIndex)
            where row is null || !CGameUtility.IsUseClass(reward.Player_Class, row.m_UseClass)
            select $"{quest.Sub_Category_Name} gives {reward.ItemIndex} to {reward.Player_Class}";

        Assert.Empty(misfits);
    }

    [Fact]
    public void A_shop_sells_gear_of_the_story_no_later_than_the_story_hands_it_out()
    {
        var firstGiven = new Dictionary<uint, CGameTable.SQuestData>();
        foreach (var quest in StoryQuests.InOrder())
        foreach (var reward in quest.RewardItem)
            firstGiven.TryAdd(reward.ItemIndex, quest);

        var offers = LevelledGoods().Where(offer => firstGiven.ContainsKey(offer.Item)).ToList();
        var late =
            from offer in offers
            let quest = firstGiven[offer.Item]
            where offer.Level > quest.Level_Min
            select $"{offer.Shop} sells {offer.Item} from level {offer.Level}, "
                + $"and {quest.Sub_Category_Name} gives it at {quest.Level_Min}";

        Assert.NotEmpty(offers);
        Assert.Empty(late);
    }

    /// <summary>
    /// What the story hands out from the town on, no shop keeper sells: a hero would find the shop's piece his for
    /// nothing soon after. The glade's plain weapon may be sold again, as the heroes who start in town wear it.
    /// </summary>
    [Fact]
    public void No_shop_keeper_sells_gear_that_the_story_hands_out_from_the_town_on()
    {
        var given = StoryQuests
            .InOrder()
            .Where(quest => quest.Index >= Sandbox.Story.FirstTownQuest)
            .SelectMany(quest => quest.RewardItem.Select(reward => (reward.ItemIndex, Quest: quest.Sub_Category_Name)))
            .Where(reward => CGameTable.s_ItemData.GetValue(reward.ItemIndex)?.Equip_Slot is not (null or IES_NONE));
        var npcShops = CGameTable.NpcStoreItem;
        var sold = npcShops.GetKeyEnumerator().SelectMany(store => npcShops.GetValue(store) ?? []).ToList();

        var both =
            from reward in given
            from goods in sold
            where goods.Item_Id == reward.ItemIndex
            select $"shop {goods.Store_ID} sells {goods.Item_Id}, which {reward.Quest} gives";
        Assert.Empty(both.Distinct());
    }

    /// <summary>The items that the smiths and the store sell only from a level, with that level.</summary>
    private static IEnumerable<(string Shop, uint Item, int Level)> LevelledGoods()
    {
        var npcShops = CGameTable.NpcStoreItem;
        foreach (var store in npcShops.GetKeyEnumerator())
        foreach (var goods in npcShops.GetValue(store) ?? [])
            if (goods.Open_PlayerLvLimit > 0)
                yield return ($"shop {store}", goods.Item_Id, goods.Open_PlayerLvLimit);

        foreach (var index in CGameTable.StoreData.GetKeyEnumerator())
        {
            if (CGameTable.StoreData.GetValue(index) is not { Min_Level: > 0 } goods)
                continue;
            var items = goods.rewardData.Where(reward => reward.Give_Reward_Type == (int)EPropertType.ITEM);
            foreach (var reward in items)
                yield return ($"the store's {goods.Item_Name}", reward.Give_Reward_ID, goods.Min_Level);
        }
    }

    /// <summary>
    /// A hero at the story's end, a level below it or a level beyond it, finds a field whose common monsters are of his
    /// own level, so that he has somewhere to hunt on from where the story leaves him.
    /// </summary>
    [Fact]
    public void Every_level_round_the_end_of_the_story_has_a_field_to_hunt()
    {
        string built = ContentBuilder.EnsureBuilt();
        var tables = TableSet.Sample;
        var hunted =
            from map in tables["MapData_New"]
            where map.Enum<EMapType>("MapType") == EMapType.MT_FIELD
            from spawn in MapPlan.Find(built, map.UInt("Index"))!.Monsters
            let monster = tables["MonsterData_New"].Get(spawn.Monster)
            where monster.Enum<EMonsterType>("Grade") == EMonsterType.MT_NONE
            select monster.Int("Level");

        var levels = Enumerable.Range(LastStoryLevel - 1, 3);
        Assert.Empty(levels.Except(hunted).Select(level => $"No field has common monsters of level {level}."));
    }

    /// <summary>The features that a hero of the story meets on his way open before its end.</summary>
    [Fact]
    public void The_features_of_a_new_hero_open_within_the_story()
    {
        var gates = new (string Feature, int Level)[]
        {
            ("the auction", CGameTable.AuctionData.OpenLevel),
            ("a sale at the auction", CGameTable.AuctionData.SellerMinLevel),
            ("a guild", CGameTable.GuildData.Join_Level),
            ("a guild of his own", CGameTable.GuildData.Make_Level),
            ("the parcels", CGameTable.ParcelData.OpenLevel),
            ("a parcel sent", CGameTable.ParcelData.SellerMinLevel),
            ("the world chat", CGameTable.GameConfig.ChattingUseWorldLevel),
            ("the item board", CGameTable.GameConfig.ItemBoardLimitLevel),
        };

        Assert.Empty(
            gates
                .Where(gate => gate.Level > LastStoryLevel)
                .Select(gate => $"{gate.Feature} opens at {gate.Level}, beyond the story's {LastStoryLevel}")
        );
    }
}

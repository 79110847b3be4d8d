using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>
/// The gold that the story pays keeps up with what its hero wants to buy on the way: potions all along, a piece or two
/// of the smith's gear by the middle, and never all of it at once. Only the quests' pay counts, so that a hero who
/// hunts no more than his quests ask still gets by; monsters' gold comes on top.
/// </summary>
public sealed class StoryGoldTests
{
    private const uint GeneralGoods = 1;
    private const uint Blacksmith = 2;

    /// <summary>How many potions a quest's own pay must buy, as a restock between two quests.</summary>
    private const int PotionsPerQuest = 4;

    /// <summary>Each main quest in the story's order, with the gold that the hero holds once it is handed in.</summary>
    private static readonly List<(TableRow Quest, long GoldSoFar)> Story = WalkTheStory();

    [Theory]
    [InlineData(1, 1001u)] // Small Health Potion
    [InlineData(6, 1002u)] // Health Potion
    [InlineData(11, 1003u)] // Large Health Potion
    public void Each_quest_pays_for_a_restock_of_the_potions_of_its_level(int fromLevel, uint potion)
    {
        var price = PriceAt(GeneralGoods, potion);
        var shortOfPotions = Story
            .Where(step => step.Quest.Int("Level_Min") >= fromLevel)
            .Where(step => step.Quest.Long("Reward_Money") < price * PotionsPerQuest)
            .Select(step => $"{step.Quest.UInt("Index")} pays {step.Quest.Long("Reward_Money")}");
        Assert.Empty(shortOfPotions);
    }

    [Theory]
    [InlineData(EPlayerClass.PC_WARRIOR)]
    [InlineData(EPlayerClass.PC_ARCHER)]
    [InlineData(EPlayerClass.PC_SORCERESS)]
    [InlineData(EPlayerClass.PC_ROGUE)]
    [InlineData(EPlayerClass.PC_PALADIN)]
    [InlineData(EPlayerClass.PC_WARLOCK)]
    public void By_the_middle_of_the_story_the_hero_buys_some_of_the_smiths_gear_but_not_all(EPlayerClass hero)
    {
        var (quest, gold) = Story[(Story.Count - 1) / 2];
        var level = quest.Int("Level_Min");
        var prices = SmithsGear(hero, level).ToList();

        Assert.True(
            gold >= prices.Max(),
            $"At level {level} the hero holds {gold}, the dearest piece costs {prices.Max()}."
        );
        Assert.True(
            gold < prices.Sum(),
            $"At level {level} the hero holds {gold}, enough for all {prices.Count} pieces."
        );
    }

    /// <summary>
    /// A hero who starts in town has the glade's pay not his. By the end of the story its pay alone founds him a guild,
    /// after the smith's dearest piece.
    /// </summary>
    [Fact]
    public void By_the_end_of_the_story_a_hero_who_starts_in_town_founds_a_guild()
    {
        var town = Story.FindIndex(step => step.Quest.UInt("Index") == Sandbox.Story.FirstTownQuest);
        var fromTown = Story[^1].GoldSoFar - Story[town - 1].GoldSoFar;
        var dearest = NpcShops.Goods.Where(goods => goods.UInt("Store_ID") == Blacksmith).Max(WithTax);
        var left = SampleCharacters.StartingGold + fromTown - dearest;

        Assert.True(
            left >= GuildRules.FoundGold,
            $"He holds {left} after the smith, and a guild costs {GuildRules.FoundGold}."
        );
    }

    [Fact]
    public void No_quest_pays_more_than_the_three_before_it()
    {
        var pay = Story.Select(step => step.Quest.Long("Reward_Money")).ToList();
        var jumps = Enumerable
            .Range(3, pay.Count - 3)
            .Where(at => pay[at] > pay[at - 3] + pay[at - 2] + pay[at - 1])
            .Select(at => $"{Story[at].Quest.UInt("Index")} pays {pay[at]}");
        Assert.Empty(jumps);
    }

    private static List<(TableRow, long)> WalkTheStory()
    {
        var steps = new List<(TableRow, long)>();
        long gold = SampleCharacters.StartingGold;
        for (uint index = Sandbox.Story.FirstQuest; index != 0; )
        {
            var row = Quests.Table.Get(index);
            gold += row.Long("Reward_Money");
            steps.Add((row, gold));
            index = row.List<uint>("ListNext_Id").FirstOrDefault();
        }

        return steps;
    }

    private static long PriceAt(uint store, uint item) =>
        WithTax(NpcShops.Goods.Single(goods => goods.UInt("Store_ID") == store && goods.UInt("Item_Id") == item));

    private static long WithTax(TableRow goods) =>
        NpcShops.UnitPrice(goods.Int("Money_Value"), isTaxed: true, commission: 0);

    /// <summary>The prices, with tax, of the smith's equipment that the hero may wear and that he is sold by the level.</summary>
    private static IEnumerable<long> SmithsGear(EPlayerClass hero, int level) =>
        NpcShops
            .Goods.Where(goods => goods.UInt("Store_ID") == Blacksmith && goods.Int("Open_PlayerLvLimit") <= level)
            .Where(goods => IsWornBy(ItemTables.Items.Get(goods.UInt("Item_Id")), hero))
            .Select(WithTax);

    private static bool IsWornBy(TableRow item, EPlayerClass hero) =>
        ItemTables.SlotOf(item) != GameDefine.EItemEquipSlot.IES_NONE && item.Suits(hero);
}

using Qel.Content;

namespace Qel.Sandbox;

/// <summary>Pays what a quest's row promises.</summary>
public sealed class QuestRewards : Feature
{
    private const ExpMoneyAddType Reason = ExpMoneyAddType.ET_QUEST_REWARD;
    private const string PostMemo = "Mail_QuestReward";

    private static readonly (string Column, EPropertType Kind)[] Money =
    [
        ("Reward_Money", EPropertType.GOLD),
        ("Reward_Free_Dia", EPropertType.DIA),
        ("Reward_Honor_Coin", EPropertType.HONOR_COIN),
        ("Reward_Guild_Coin", EPropertType.GUILD_COIN),
        ("Reward_Mileage", EPropertType.MILEAGE),
        ("Reward_Soul", EPropertType.NORMAL_SOUL),
    ];

    /// <summary>The classes' item columns, from the warrior on.</summary>
    private static readonly string[] ClassColumns = ["Warrior", "Archer", "Sorceress", "Rogue", "Paladin", "Warlock"];

    protected internal override void SetUp() { }

    /// <summary>The items go to the bag, or all to the post when the bag cannot hold them, so that none is lost.</summary>
    public void Pay(Character player, TableRow quest)
    {
        Goods[] items = [.. ItemsOf(quest, "Item", "Count"), .. ClassItems(player, quest)];
        Use<Bag>().Pay(player, PostMemo, items);
        foreach (var (column, kind) in Money.Where(money => quest.UInt(money.Column) > 0))
            Use<Wallet>().Add(player, kind, quest.UInt(column), Reason);
        if (quest.UInt("Reward_Exp") is > 0 and var exp)
            Use<Levels>().Gain(player, exp, Reason);
    }

    /// <summary>The items that a quest gives the player's class alone.</summary>
    public static IEnumerable<Goods> ClassItems(Character player, TableRow quest)
    {
        var own = ClassColumns[player.Class - EPlayerClass.PC_WARRIOR];
        return ItemsOf(quest, own, own + "Count");
    }

    private static IEnumerable<Goods> ItemsOf(TableRow quest, string items, string counts) =>
        quest
            .Series<uint>(items)
            .Zip(quest.Series<int>(counts), (item, count) => new Goods(item, count))
            .Where(goods => goods.Index != 0);
}

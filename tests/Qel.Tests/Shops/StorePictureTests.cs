using Qel.Content;

namespace Qel.Tests;

/// <summary>The store's pictures of its goods, as the art descriptions draw them.</summary>
public sealed class StorePictureTests
{
    /// <summary>Tabs whose goods are bundles of several things, which have pictures of their own.</summary>
    private static readonly EStoreCategory[] BundleTabs = [EStoreCategory.Package, EStoreCategory.StepUp];

    public StorePictureTests() => SampleTables.Load();

    /// <summary>
    /// A good that is one item, however many of it, is drawn on its card as the bag draws the item, so that what was
    /// bought is known again in the bag: a grey scroll bought came out as an orange one with a sword.
    /// </summary>
    [Fact]
    public void A_good_that_is_one_item_looks_in_the_store_as_the_item_does_in_the_bag()
    {
        var drawings = IconDrawings();
        var compared =
            from tab in CGameTable.StoreData.m_dicStoreList.Keys.Except(BundleTabs)
            from goods in CGameTable.StoreData.m_dicStoreList[tab]
            let rewards = goods.rewardData.Where(reward => !reward.IsEmpty).ToList()
            where rewards is [{ Give_Reward_Type: (int)EPropertType.ITEM }]
            let item = CGameTable.s_ItemData.GetValue(rewards[0].Give_Reward_ID)
            where item is not null
            let store = drawings.GetValueOrDefault($"Store/{goods.StoreItem_Img}")
            let bag = drawings.GetValueOrDefault($"Item/{item.Icon_Img}")
            where store is not null && bag is not null
            select (goods.Item_Name, Store: store, Bag: bag);
        var goodsCompared = compared.ToList();

        Assert.NotEmpty(goodsCompared);
        Assert.Empty(
            goodsCompared
                .Where(each => each.Store != each.Bag)
                .Select(each => $"{each.Item_Name}: the store draws {each.Store}, the bag {each.Bag}")
        );
    }

    /// <summary>The glyph, colour and mark of each icon, by its family and name.</summary>
    private static Dictionary<string, string> IconDrawings()
    {
        var drawings = new Dictionary<string, string>();
        string content = Path.Combine(ContentFolder.Repository, "content");
        foreach (string file in Directory.EnumerateFiles(content, "*.icons", SearchOption.AllDirectories))
        foreach (string line in File.ReadLines(file))
        {
            string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (words is not ["icon", var name, var glyph, var colour, ..])
                continue;

            string? mark = words.FirstOrDefault(word => word.StartsWith("mark=", StringComparison.Ordinal));
            drawings[name] = $"{glyph} {colour} {mark ?? "unmarked"}";
        }
        return drawings;
    }
}

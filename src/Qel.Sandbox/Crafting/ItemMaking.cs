using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Makes items from recipes: the chosen materials and the price of every item are taken, and each item then
/// succeeds, succeeds greatly (with one more as a bonus) or fails by the dice. A request is refused whole, or
/// carried out whole.
/// </summary>
public sealed class ItemMaking : Feature
{
    public const int MostAtOnce = 9999;
    public const int BigSuccessPercent = 10;

    protected internal override void SetUp()
    {
        On(CS_ITEM_MAKE_REQ, Make).RefusesWith(SC_ITEM_MAKE_ACK);
        On(CS_ITEM_MAKE_LIMIT_LIST_REQ, SendMadeCounts);
        On(CS_ITEM_MAKE_LIMIT_COUNT_REQ, SendMadeCount).RefusesWith(SC_ITEM_MAKE_LIMIT_COUNT_ACK);
    }

    private void Make(Character player, CNetMsg request)
    {
        uint item = request.GetUInt();
        int power = request.GetInt();
        int amount = request.GetInt();
        var chosen = request.GetList(request.GetInt(), msg => (Slot: msg.GetInt(), Item: msg.GetUInt()));
        bool usesSoulCopies = request.GetInt() == 1;

        var recipe = Recipes.Find(item, power);
        Require(recipe is not null && amount is > 0 and <= MostAtOnce, ERR_WRONG_PARAMETER);
        Require(recipe.Suits(player), ERR_NO_CLASS);
        Require(Recipes.IsOpen(recipe, Time.Local), ERR_NO_ITEM_MAKE_TIME);
        var materials = ChosenMaterials(recipe, chosen);

        // Nothing here makes soul-enchanted copies, so none can be spent.
        Require(!usesSoulCopies, ERR_NO_MATERIAL);
        Require(
            materials.All(each => Spare(player, each).Sum(stack => stack.Count) >= each.Count * amount),
            ERR_NO_MATERIAL
        );
        RequireUnderLimit(player, recipe, amount);
        var money = recipe.Enum<EPropertType>("Money");
        long price = (long)recipe.Int("Price") * amount;
        Use<Wallet>().RequireFunds(player, money, price);

        RequireRoomForTheMost(player, new Goods(item, amount * 2, power), materials, amount);

        var outcome = Roll(recipe, amount);
        var goods = new Goods(item, outcome.Successes + outcome.BigSuccesses * 2, power);

        Use<Wallet>().Spend(player, money, price);
        foreach (var each in materials)
            TakeMaterial(player, each, each.Count * amount);
        if (goods.Count > 0)
            Use<Bag>().Grant(player, goods);
        if (Recipes.IsLimited(recipe))
            MadeCountOf(player, recipe).Count += amount;

        player.Send(outcome.WriteTo(Success(SC_ITEM_MAKE_ACK), item));
    }

    /// <summary>One material for every slot of the recipe, each one of the items that the slot accepts.</summary>
    private static List<Material> ChosenMaterials(TableRow recipe, List<(int Slot, uint Item)> chosen)
    {
        var slots = Recipes.SlotsOf(recipe);
        Require(
            chosen.Count == slots.Count && chosen.DistinctBy(each => each.Slot).Count() == chosen.Count,
            ERR_WRONG_PARAMETER
        );

        List<Material> materials = [];
        foreach (var (slot, item) in chosen)
        {
            var choice = slots.GetValueOrDefault(slot)?.Find(each => each.Item == item);
            Require(choice is not null, ERR_WRONG_PARAMETER);
            materials.Add(choice);
        }
        return materials;
    }

    private void RequireUnderLimit(Character player, TableRow recipe, int amount)
    {
        if (!Recipes.IsLimited(recipe))
            return;

        // What a whole server or world shares is made one at a time.
        Require(recipe.Int("LimitType") is not (3 or 4) || amount == 1, ERR_WRONG_PARAMETER);
        Require(MadeCountOf(player, recipe).Count + amount <= recipe.Int("Limit"), ERR_CANT_MAKE_ANY_MORE);
    }

    /// <summary>
    /// Judged on the most the dice can give, every item a big success, so that the same request is refused or made
    /// whatever they roll: what he may carry, beside the materials that it uses up, and the bag's room, beside the
    /// stacks of them that it empties.
    /// </summary>
    private void RequireRoomForTheMost(Character player, Goods most, List<Material> materials, int amount)
    {
        var usedUp = materials.Select(each => new Goods(each.Item, each.Count * amount));
        Require(CarryLimits.Allow(player, [most], usedUp), ERR_ITEM_HAVE_MAKE);

        int emptied = materials.Sum(each => StacksEmptied(Spare(player, each), each.Count * amount));
        Require(Use<Bag>().HasRoom(player, [most], emptied), ERR_INVEN_NO_SPACE);
    }

    /// <summary>How many stacks spending this many empties, as it takes from the smallest first.</summary>
    private static int StacksEmptied(List<Item> stacks, int count)
    {
        int emptied = 0;
        foreach (var stack in stacks.OrderBy(item => item.Count))
        {
            if (stack.Count > count)
                break;
            count -= stack.Count;
            emptied++;
        }
        return emptied;
    }

    private MakeOutcome Roll(TableRow recipe, int amount)
    {
        var outcome = new MakeOutcome();
        for (int each = 0; each < amount; each++)
        {
            if (Dice.Next(100) < recipe.Int("FailRate"))
                outcome.Failures++;
            else if (Dice.Next(100) < BigSuccessPercent)
                outcome.BigSuccesses++;
            else
                outcome.Successes++;
        }
        return outcome;
    }

    /// <summary>Spends the smallest stacks first.</summary>
    private void TakeMaterial(Character player, Material material, int count)
    {
        while (count > 0)
        {
            var stack = Spare(player, material).MinBy(item => item.Count)!;
            int taken = Math.Min(count, stack.Count);
            Use<Bag>().Take(player, stack, taken);
            count -= taken;
        }
    }

    /// <summary>Stacks of the material at its exact level that are neither locked nor worn.</summary>
    private static List<Item> Spare(Character player, Material material) =>
        [
            .. player.Belongings.Items.Where(item =>
                item.Index == material.Item
                && item.Enchant == material.Enchant
                && !item.IsLocked
                && !player.Belongings.IsWorn(item)
            ),
        ];

    private void SendMadeCounts(Character player)
    {
        var limited = TableSet.Sample["ItemMake"].Where(Recipes.IsLimited).ToList();
        var answer = new CNetMsg(SC_ITEM_MAKE_LIMIT_LIST_ACK).Add(limited.Count);
        foreach (var recipe in limited)
            AddMadeCount(answer, recipe, MadeCountOf(player, recipe).Count);
        player.Send(answer);
    }

    private void SendMadeCount(Character player, CNetMsg request)
    {
        request.GetInt();
        var recipe = Recipes.Find(request.GetUInt(), request.GetInt());
        Require(recipe is not null && Recipes.IsLimited(recipe), ERR_WRONG_PARAMETER);
        player.Send(AddMadeCount(Success(SC_ITEM_MAKE_LIMIT_COUNT_ACK), recipe, MadeCountOf(player, recipe).Count));
    }

    private static CNetMsg AddMadeCount(CNetMsg answer, TableRow recipe, int count) =>
        answer.Add(recipe.Int("Item")).Add((short)recipe.Int("Enchant")).Add(count);

    /// <summary>The count of the recipe's current period, kept for the character, the account or the whole world.</summary>
    private LimitedPurchase MadeCountOf(Character player, TableRow recipe)
    {
        var ledger = recipe.Int("LimitType") switch
        {
            2 => player.Account.Saved<MadeCounts>(),
            3 or 4 => World.Saved<MadeCounts>(),
            _ => player.Saved<MadeCounts>(),
        };
        string key = $"{recipe.UInt("Item")}:{recipe.Int("Enchant")}";
        int period = ShopPeriods.Start((ENpcShopResetType)recipe.Int("ResetType"), Time.Day);
        var made = ledger.ByRecipe.GetValueOrDefault(key);
        if (made is null || made.Period != period)
            ledger.ByRecipe[key] = made = new LimitedPurchase { Period = period };
        return made;
    }
}

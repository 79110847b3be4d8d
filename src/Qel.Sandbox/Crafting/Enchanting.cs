/*
 * Serves the enchant requests for equipment. Each handler reads its request, makes its Require
 * checks, takes scrolls and gold, and only then rolls or changes the item, so a refusal by those
 * checks costs nothing. EnchantOnce rolls for one scroll, EnchantToSafeLevel needs no dice,
 * EnchantMany rolls step by step in Climb, and EnchantSoul sets a flag and not a level. New levels
 * go through SetLevel, lost items through Break, and Count raises the deeds for quests and
 * achievements.
 */
using Qel.Content;
using static Qel.GameDefine.EAchieveType;
using static Qel.GameDefine.EPropertType;
using static Qel.GameDefine.EQuestMissionType;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Enchants equipment with scrolls and gold. Steps up to the safe level always succeed; past it a step
/// may fail, and a failure breaks the item unless a safe scroll was used.
/// </summary>
public sealed class Enchanting : Feature
{
    public const int MostItemsAtOnce = 20;

    protected internal override void SetUp()
    {
        On(CS_ITEM_ENCHANT_REQ, EnchantOnce).RefusesWith(RefusedStep);
        On(CS_ITEM_ENCHANT_SAFE_REQ, EnchantToSafeLevel).RefusesWith(SC_ITEM_ENCHANT_SAFE_ACK);
        On(CS_MULTI_ENCHANT_REQ, EnchantMany).RefusesWith(SC_MULTI_ENCHANT_ACK);
        On(CS_ITEM_SOUL_ENCHANT_REQ, (player, request) => EnchantSoul(player, request, isSpirit: false))
            .RefusesWith(SC_ITEM_SOUL_ENCHANT_ACK);
        On(CS_ITEM_SPIRIT_ENCHANT_REQ, (player, request) => EnchantSoul(player, request, isSpirit: true))
            .RefusesWith(SC_ITEM_SPIRIT_ENCHANT_ACK);
        On(CS_MULTI_ENCHANT_OPEN_CHECK_REQ, player =>
            player.Send(Messages.Result(SC_MULTI_ENCHANT_OPEN_CHECK_ACK, Unlocks(player)))
        );
    }

    /// <summary>Multi-enchant opens once the achievement that the settings name is reached.</summary>
    public static ErrorCode Unlocks(Character player)
    {
        // A group that the log lacks counts as 0. EnchantMany asks this again itself, since its
        // request can arrive without an open check before it.
        int group = ItemTables.Config.Int("MultiEnchantAchieveGroup");
        long needed = ItemTables.Config.Long("MultiEnchantAchieveCount");
        long done = player.Saved<AchievementLog>().Counts.GetValueOrDefault(group);
        return done >= needed ? ERR_SUCCESS : ERR_NOT_ENOUGH_CONDITION;
    }

    /// <summary>
    /// Has the same nine fields in the same order as the answer in EnchantOnce, with a 1 where that
    /// one marks a step that changed nothing. Change both together, or the client misreads
    /// refusals.
    /// </summary>
    private static CNetMsg RefusedStep(ErrorCode code) =>
        new CNetMsg(SC_ITEM_ENCHANT_ACK).Add(0).Add((int)code).Add(0UL).Add(0UL).Add(1).Add(0).Add(0L).Add(0).Add(0);

    private void EnchantOnce(Character player, CNetMsg request)
    {
        var item = player.Belongings.Get(request.GetULong());
        ulong scrollUid = request.GetULong();
        if (StoneTables.IsStone(item))
        {
            Use<StoneEnchanting>().Enchant(player, item, scrollUid);
            return;
        }

        var scroll = player.Belongings.Get(scrollUid);
        RequireEnchantable(item);
        var kind = ItemTables.KindOf(scroll.Row);
        var chances = EnchantSteps.ChancesFor(item, kind);
        long price = EnchantSteps.PriceOf(item, kind);
        bool isRisky = chances.Int("Fail") > 0 && !EnchantSteps.IsSafeScroll(kind);
        Use<Wallet>().RequireFunds(player, GOLD, price);

        Use<Bag>().Take(player, scroll, 1);
        Use<Wallet>().Spend(player, GOLD, price, ExpMoneyAddType.ET_ITEM_ENCHANT);
        // Scroll and gold are gone by now, whatever the roll gives. A change of 0 breaks the item
        // only if the step was risky; otherwise SetLevel just sends it again at its old level.
        int change = EnchantSteps.Roll(chances, Dice);
        if (change == 0 && isRisky)
            Break(player, item, chances);
        else
            SetLevel(player, item, item.Enchant + change);
        Count(player, change != 0);

        player.Send(
            new CNetMsg(SC_ITEM_ENCHANT_ACK)
                .Add((int)item.Row.Enum<EItemType>("Type"))
                .Add((int)ERR_SUCCESS)
                .Add(item.Uid)
                .Add(scroll.Uid)
                .Add(change == 0 ? 1 : 0)
                .Add(change)
                .Add(Use<Wallet>().Balance(player, GOLD))
                .Add(0)
                .Add(0)
        );
    }

    /// <summary>Several riskless steps at once, one plain scroll each, up to the safe level.</summary>
    private void EnchantToSafeLevel(Character player, CNetMsg request)
    {
        var (item, scroll) = (player.Belongings.Get(request.GetULong()), player.Belongings.Get(request.GetULong()));
        int target = request.GetInt();
        RequireEnchantable(item);
        var kind = ItemTables.KindOf(scroll.Row);
        Require(EnchantSteps.IsPlainScroll(kind), ERR_ITEM_CANNOT_ENCHANT);
        // The lower bound keeps the step count positive: from level 2 to target 5 it is 3 scrolls,
        // but a target of 2 would make it 0.
        Require(target > item.Enchant && target <= EnchantSteps.SafeLevel(item), ERR_NOT_ENCHANT_POWER);
        RequireStepsTake(item, kind, target);
        int steps = target - item.Enchant;
        Require(scroll.Count >= steps, ERR_NO_ITEM_COUNT);
        long price = EnchantSteps.PriceUpTo(item, item.Enchant, target);
        Use<Wallet>().RequireFunds(player, GOLD, price);

        Use<Bag>().Take(player, scroll, steps);
        Use<Wallet>().Spend(player, GOLD, price, ExpMoneyAddType.ET_ITEM_ENCHANT);
        SetLevel(player, item, target);
        Count(player, succeeded: true);
        player.Send(Success(SC_ITEM_ENCHANT_SAFE_ACK));
    }

    /// <summary>Up to twenty items of one kind raised to one goal with plain scrolls from one or two stacks.</summary>
    private void EnchantMany(Character player, CNetMsg request)
    {
        int goal = request.GetShort();
        ulong[] stackUids = [request.GetULong(), request.GetULong()];
        int count = request.GetInt();
        Require(count is > 0 and <= MostItemsAtOnce, ERR_INVALID_ITEM);
        // A uid sent twice is kept once, so no item is charged or rolled twice, and the answer may
        // list fewer items than count.
        var items = Enumerable.Range(0, count).Select(_ => request.GetULong()).Distinct().ToList();
        Require(Unlocks(player) == ERR_SUCCESS, ERR_NOT_ENOUGH_CONDITION);

        // A uid of 0 means no stack, and a stack named twice must not have its scrolls summed
        // twice.
        var stacks = stackUids.Where(uid => uid != 0).Distinct().Select(player.Belongings.Get).ToList();
        Require(stacks.Count > 0, ERR_NO_ITEM);
        var kind = ItemTables.KindOf(stacks[0].Row);
        Require(EnchantSteps.IsPlainScroll(kind), ERR_ITEM_CANNOT_ENCHANT);
        Require(stacks.All(stack => ItemTables.KindOf(stack.Row) == kind), ERR_ITEM_CANNOT_ENCHANT);

        var chosen = items.Select(player.Belongings.Get).ToList();
        foreach (var item in chosen)
        {
            RequireEnchantable(item);
            Require(goal > item.Enchant && goal <= EnchantSteps.MaxLevel(item), ERR_NOT_ENCHANT_POWER);
            RequireStepsTake(item, kind, goal);
        }
        Require(chosen.Select(item => item.Row.Int("Type")).Distinct().Count() == 1, ERR_INVALID_ITEM);

        // Charged for the full climb: to goal 8, items at 5 and 7 need 3 + 1 = 4 scrolls. An item
        // that breaks on its first step still costs all of its share.
        int needed = chosen.Sum(item => goal - item.Enchant);
        Require(stacks.Sum(stack => stack.Count) >= needed, ERR_NO_ITEM_COUNT);
        long price = chosen.Sum(item => EnchantSteps.PriceUpTo(item, item.Enchant, goal));
        Use<Wallet>().RequireFunds(player, GOLD, price);

        TakeFromStacks(player, stacks, needed);
        Use<Wallet>().Spend(player, GOLD, price, ExpMoneyAddType.ET_ITEM_ENCHANT);
        var answer = Success(SC_MULTI_ENCHANT_ACK).Add(chosen.Count);
        foreach (var item in chosen)
        {
            int reached = Climb(item, goal);
            bool succeeded = reached == goal;
            // Copied before the item is changed or lost, so the answer can still describe a broken
            // one, with the level it broke from.
            var record = new Item
            {
                Uid = item.Uid,
                Index = item.Index,
                Count = item.Count,
                Enchant = reached,
            };
            // The step that failed is the one above the level reached: stopped at 7, it is the row
            // for 8. RequireStepsTake has already found that row, so it is not null.
            if (succeeded)
                SetLevel(player, item, goal);
            else
                Break(player, item, EnchantSteps.Step(EnchantSteps.Group(item, "EnchantNormal"), reached + 1)!);
            Count(player, succeeded);
            answer.Add(succeeded);
            record.WriteTo(answer);
        }
        player.Send(answer);
    }

    /// <summary>
    /// A one-time enchant that adds its row's effects. It may fail, which costs the scroll and the gold but leaves the
    /// item as it was.
    /// </summary>
    private void EnchantSoul(Character player, CNetMsg request, bool isSpirit)
    {
        var (item, scroll) = (player.Belongings.Get(request.GetULong()), player.Belongings.Get(request.GetULong()));
        RequireEnchantable(item);
        var kind = isSpirit
            ? EItemConsumptionType.ICT_ENCHANTSCROLL_SPIRIT
            : EItemConsumptionType.ICT_ENCHANTSCROLL_SOUL;
        Require(ItemTables.KindOf(scroll.Row) == kind, ERR_ITEM_CANNOT_ENCHANT);
        // Both kinds set this one flag, so an item that has had either can't take the other.
        Require(!item.IsSoulEnchanted, ERR_ALREADY_SOUL_ENCHANT);
        // Finding the chance also refuses an item or scroll without a fitting row, so it must come
        // before the payment.
        int chance = isSpirit ? SpiritChance(item, scroll) : SoulChance(item);
        long price = ItemTables.Config.Long(isSpirit ? "Item_SpiritEnchant_Gold" : "Item_Soulenchant_Gold");
        Use<Wallet>().RequireFunds(player, GOLD, price);

        Use<Bag>().Take(player, scroll, 1);
        Use<Wallet>().Spend(player, GOLD, price, ExpMoneyAddType.ET_SOUL_ENCHANT);
        // A roll below the chance succeeds, so a chance of 0 never does and one equal to Certain
        // always does.
        bool succeeded = Dice.Next(EnchantSteps.Certain) < chance;
        if (succeeded)
        {
            item.IsSoulEnchanted = true;
            ShowChanged(player, item);
        }
        var id = isSpirit ? SC_ITEM_SPIRIT_ENCHANT_ACK : SC_ITEM_SOUL_ENCHANT_ACK;
        player.Send(Messages.Result(id, succeeded ? ERR_SUCCESS : ERR_SOUL_ENCHANT_FAIL));
    }

    private static int SoulChance(Item item)
    {
        var row = item.Row.Has("SoulEnchantGroup")
            ? ItemTables.SoulEnchants.Find(item.Row.UInt("SoulEnchantGroup"))
            : null;
        Require(row is not null, ERR_ITEM_CANNOT_ENCHANT);
        return row.Int("Chance");
    }

    /// <summary>A spirit enchant's chance depends on the scroll used, among those its row names.</summary>
    private static int SpiritChance(Item item, Item scroll)
    {
        var row = ItemTables.SpiritEnchants.Find(item.Index);
        Require(row is not null, ERR_ITEM_CANNOT_ENCHANT);
        // Materials count from 1, so the 0 that FirstOrDefault gives means no match. A scroll that
        // is Material3 gets Chance3.
        int material = Enumerable.Range(1, 4).FirstOrDefault(n => row.UInt($"Material{n}") == scroll.Index);
        Require(material != 0, ERR_ITEM_CANNOT_ENCHANT);
        return row.Int($"Chance{material}");
    }

    /// <summary>The level where the item's climb to the goal stops: the goal, or the level it broke from.</summary>
    private int Climb(Item item, int goal)
    {
        // Only rolls; the caller applies the result. A roll below Fail stops the climb: from 5 to
        // goal 8, one pass and then a failure give 6. Steps are not checked for null here, so
        // RequireStepsTake must have passed for the same goal.
        uint group = EnchantSteps.Group(item, "EnchantNormal");
        int level = item.Enchant;
        while (level < goal && Dice.Next(EnchantSteps.Certain) >= EnchantSteps.Step(group, level + 1)!.Int("Fail"))
            level++;
        return level;
    }

    private void TakeFromStacks(Character player, List<Item> stacks, int count)
    {
        // Empties the stacks in order: 5 scrolls from stacks of 3 and 10 are 3, then 2. A
        // shortfall would go unnoticed, so the caller must check the sum first.
        foreach (var stack in stacks.ToList())
        {
            int taken = Math.Min(count, stack.Count);
            if (taken > 0)
                Use<Bag>().Take(player, stack, taken);
            count -= taken;
        }
    }

    private static void RequireEnchantable(Item item)
    {
        Require(!item.IsLocked, ERR_IS_SAFELOCK_ITEM);
        // The row's Enchant tells whether such an item can be enchanted at all, unlike
        // item.Enchant, its level. A missing column counts as no.
        Require(item.Row.Has("Enchant") && item.Row.Bool("Enchant"), ERR_ITEM_CANNOT_ENCHANT);
    }

    /// <summary>Every step from the item's level to the target must be one that this plain scroll makes.</summary>
    private static void RequireStepsTake(Item item, EItemConsumptionType kind, int target)
    {
        uint group = EnchantSteps.Group(item, "EnchantNormal");
        // A row is found by the level it leads to, so the first is one above the present level. A
        // target not above that level checks nothing, so callers compare the two first.
        for (int level = item.Enchant + 1; level <= target; level++)
        {
            var step = EnchantSteps.Step(group, level);
            Require(step is not null, ERR_MAX_ENCHANT_LEVEL);
            Require(step.Enum<EItemConsumptionType>("Scroll") == kind, ERR_ITEM_CANNOT_ENCHANT);
        }
    }

    private void SetLevel(Character player, Item item, int level)
    {
        item.Enchant = Math.Clamp(level, 0, EnchantSteps.HighestLevel);
        ShowChanged(player, item);
    }

    /// <summary>Tells the client of the item, and of the wearer's stats when it is worn.</summary>
    private void ShowChanged(Character player, Item item)
    {
        Use<Bag>().SendChange(player, item);
        if (player.Belongings.IsWorn(item))
            Use<Stats>().Refresh(player);
    }

    /// <summary>The item is lost, worn or not; what the step's row leaves of it comes back.</summary>
    private void Break(Character player, Item item, TableRow step)
    {
        // The item comes off before it leaves the bag, so that no slot goes on holding an item
        // that is gone.
        Use<Equipment>().TakeOffEverywhere(player, item);
        Use<Bag>().Take(player, item, item.Count);
        for (int n = 1; n <= 2; n++)
        {
            // A missing column or an index of 0 leaves nothing, while a named item with a count of
            // 0 is still paid as one.
            uint left = step.Has($"FailItem{n}") ? step.UInt($"FailItem{n}") : 0;
            if (left != 0)
                Use<Bag>().Pay(player, new Goods(left, Math.Max(1, step.Int($"FailCount{n}"))));
        }
    }

    private void Count(Character player, bool succeeded)
    {
        // Each attempt raises two deeds, this one for trying and one below for the outcome, so
        // quests of either sort move on.
        Raise(new Deed(player, QMT_ENCHANT_ITEM, ACH_ENCHANT_ITEM));
        if (succeeded)
            Raise(new Deed(player, QMT_ENCHANT_ITEM_SUCC, ACH_ENCHANT_ITEM_SUCC));
        else
            Raise(new Deed(player, QMT_ENCHANT_ITEM_FAIL, ACH_ENCHANT_ITEM_FAIL));
    }
}

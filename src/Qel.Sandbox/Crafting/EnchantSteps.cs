using Qel.Content;
using static Qel.GameDefine.EItemConsumptionType;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>The enchant table as the rules read it: which step a scroll makes, what it costs and how it may end.</summary>
public static class EnchantSteps
{
    public const int HighestLevel = 20;

    /// <summary>Chances in the table are out of this.</summary>
    public const int Certain = 100_000;

    private static Table Steps => TableSet.Sample["ItemEnchant"];

    public static bool IsPlainScroll(EItemConsumptionType kind) =>
        kind is ICT_ENCHANTSCROLL_WEA_NOR or ICT_ENCHANTSCROLL_ARM_NOR or ICT_ENCHANTSCROLL_ACC_NOR;

    public static bool IsMinusScroll(EItemConsumptionType kind) =>
        kind
            is ICT_ENCHANTSCROLL_WEA_MINUS
                or ICT_ENCHANTSCROLL_ARM_MINUS
                or ICT_ENCHANTSCROLL_ACC_MINUS
                or ICT_ENCHANTSCROLL_RELIC_MINUS;

    public static bool IsSafeScroll(EItemConsumptionType kind) => BaseOf(kind) != kind;

    /// <summary>A safe scroll makes the step of the plain scroll it stands for.</summary>
    public static EItemConsumptionType BaseOf(EItemConsumptionType kind) =>
        kind switch
        {
            ICT_ENCHANT_WEA_SAFE or ICT_ENCHANT_WEA_SAFE_VIP => ICT_ENCHANTSCROLL_WEA_NOR,
            ICT_ENCHANT_ARM_SAFE or ICT_ENCHANT_ARM_SAFE_VIP => ICT_ENCHANTSCROLL_ARM_NOR,
            ICT_ENCHANT_ACC_SAFE or ICT_ENCHANT_ACC_SAFE_VIP => ICT_ENCHANTSCROLL_ACC_NOR,
            ICT_ENCHANTSCROLL_RELIC_SAFE or ICT_ENCHANTSCROLL_RELIC_VIP => ICT_ENCHANTSCROLL_RELIC_NOR,
            _ => kind,
        };

    public static TableRow? Step(uint group, int level) => group == 0 ? null : Steps.Find(group, level);

    public static uint Group(Item item, string column) => item.Row.Has(column) ? item.Row.UInt(column) : 0;

    /// <summary>The highest level that no step fails to reach.</summary>
    public static int SafeLevel(Item item)
    {
        uint group = Group(item, "EnchantNormal");
        int level = 0;
        while (level < HighestLevel && (Step(group, level + 1)?.Int("Fail") ?? 0) <= 0)
            level++;
        return level;
    }

    public static int MaxLevel(Item item)
    {
        uint group = Group(item, "EnchantNormal");
        int level = 0;
        while (Step(group, level + 1) is not null)
            level++;
        return level;
    }

    /// <summary>The row whose chances decide one step with this scroll, or a refusal.</summary>
    public static TableRow ChancesFor(Item item, EItemConsumptionType scroll)
    {
        if (IsMinusScroll(scroll))
        {
            var lower = Step(Group(item, "EnchantMinus"), item.Enchant);
            Require(item.Enchant > 0 && lower is not null, ERR_NO_ENCHANT_LEVEL);
            Require(lower.Enum<EItemConsumptionType>("Scroll") == scroll, ERR_ITEM_CANNOT_ENCHANT);
            return lower;
        }

        var next = Step(Group(item, "EnchantNormal"), item.Enchant + 1);
        Require(next is not null, ERR_MAX_ENCHANT_LEVEL);
        var kind = BaseOf(scroll);
        if (next.Enum<EItemConsumptionType>("Scroll") == kind)
            return next;

        var bonus = Step(Group(item, "EnchantBonus"), item.Enchant + 1);
        Require(bonus?.Enum<EItemConsumptionType>("Scroll") == kind, ERR_ITEM_CANNOT_ENCHANT);
        return bonus;
    }

    /// <summary>The gold of one step: the minus row's own, else that of the normal row it reaches.</summary>
    public static long PriceOf(Item item, EItemConsumptionType scroll) =>
        IsMinusScroll(scroll)
            ? Step(Group(item, "EnchantMinus"), item.Enchant)?.Long("Gold") ?? 0
            : PriceUpTo(item, item.Enchant, item.Enchant + 1);

    public static long PriceUpTo(Item item, int level, int target)
    {
        uint group = Group(item, "EnchantNormal");
        long gold = 0;
        for (int next = level + 1; next <= target; next++)
            gold += Step(group, next)?.Long("Gold") ?? 0;
        return gold;
    }

    /// <summary>The change of level a roll gives: 0 for a failure, -1 to 3 otherwise.</summary>
    public static int Roll(TableRow chances, Random dice)
    {
        int[] weights =
        [
            chances.Int("Fail"),
            chances.Int("Minus"),
            chances.Int("Plus1"),
            chances.Int("Plus2"),
            chances.Has("Plus3") ? chances.Int("Plus3") : 0,
        ];
        int[] changes = [0, -1, 1, 2, 3];
        int total = weights.Sum();
        if (total <= 0)
            return 1;

        int roll = dice.Next(total);
        for (int i = 0; i < weights.Length; i++)
        {
            if (roll < weights[i])
                return changes[i];
            roll -= weights[i];
        }
        return 1;
    }

    private static void Require(
        [System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool ok,
        Protocol.ErrorCode otherwise
    )
    {
        if (!ok)
            throw new Refusal(otherwise);
    }
}

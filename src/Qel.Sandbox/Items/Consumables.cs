/*
 * Registers with ItemUse what each kind of consumable does. ItemUse makes the common checks, runs
 * the effect, and only then takes the item and starts its cool time, so a Require that fails in
 * here leaves the player both item and cool time.
 */
using Qel.Content;
using static Qel.GameDefine.EItemConsumptionType;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>What potions, books and tokens do.</summary>
public sealed class Consumables : Feature
{
    protected internal override void SetUp()
    {
        var use = Use<ItemUse>();
        use.Handle(ICT_HP, Heal);
        use.Handle(ICT_MP, RestoreMana);
        use.Handle(ICT_BUFF, (player, row) => Use<Buffs>().Add(player, row.UInt("Buff")));
        use.Handle(ICT_SKILLBOOK, Study);
        use.Handle(ICT_ALIGNMENT, Pardon);
        use.Handle(ICT_SOUL, (player, row) => Use<Wallet>().Add(player, EPropertType.NORMAL_SOUL, row.Int("Amount")));
        use.Handle(ICT_HONOR_COIN, (player, row) =>
            Use<Wallet>().Add(player, EPropertType.HONOR_COIN, row.Int("Amount"))
        );
    }

    /// <summary>What the potion's row restores, and more by the drinker's potion recovery of the kind.</summary>
    private static int Strength(TableRow potion, Character player, EEffectOptionType recovery)
    {
        // The product is taken as long so that it cannot overflow int before the division, which
        // drops any fraction. With a bonus of half of Whole, a potion of 101 restores 151. A
        // negative recovery counts as 0 and does not weaken the potion.
        var restores = TableSet.Sample["EffectData_New"].Get(potion.UInt("Effect1")).Int("Option_Value");
        var bonus = Math.Max(0, player.Abilities[recovery]);
        return (int)((long)restores * (Abilities.Whole + bonus) / Abilities.Whole);
    }

    private void Heal(Character player, TableRow potion)
    {
        Require(player.Hp < player.Abilities.MaxHp, ERR_FULL_HP);
        Use<Vitals>().Change(player, hp: Strength(potion, player, EEffectOptionType.EOT_Recovery_HP));
    }

    private void RestoreMana(Character player, TableRow potion)
    {
        Require(player.Mp < player.Abilities.MaxMp, ERR_FULL_MP);
        Use<Vitals>().Change(player, mp: Strength(potion, player, EEffectOptionType.EOT_Recovery_MP));
    }

    private void Study(Character player, TableRow book)
    {
        var skills = Use<Skills>();
        // A NeedSkill of 0 means that the book has no prerequisite.
        Require(book.UInt("NeedSkill") == 0 || skills.Knows(player, book.UInt("NeedSkill")), ERR_NO_SKILL);
        Require(!skills.Knows(player, book.UInt("GetSkill")), ERR_HAVE_SKILL);
        skills.Learn(player, book.UInt("GetSkill"));
    }

    /// <summary>
    /// SetPoints is given the new total, so the letter's amount is added to the present points
    /// first.
    /// </summary>
    private void Pardon(Character player, TableRow letter) =>
        Use<Alignments>().SetPoints(player, player.Saved<Growth>().AlignmentPoints + letter.Int("Amount"));
}

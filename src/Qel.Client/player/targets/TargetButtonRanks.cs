/*
 * Gathers the target options into one immutable value, with a factory property for each button.
 * Each read builds a new value from the current COption settings, so a copy that is kept does not
 * follow a later change of the options.
 */
namespace Qel;

/// <summary>Whom the attack or the target button looks for, in the order that the target options rank them.</summary>
internal readonly record struct TargetButtonRanks(
    bool IsOn,
    bool PkPlayers,
    bool Attackers,
    bool EnemyGuilds,
    bool AlertList,
    bool Monsters,
    Comparison<CObjectBase> MonsterOrder,
    bool MonstersWithinScope
)
{
    /// <summary>
    /// Rankings 5, 6 and 7 fold into the single Monsters flag: with only ranking 6 on, Monsters is
    /// true. The switches are passed by position and are all bool, so two swapped lines would still
    /// compile.
    /// </summary>
    public static TargetButtonRanks OfAttackButton =>
        new(
            COption.OptionTargetViewFirstTabRhsTop,
            COption.OptionTargetViewFirstTabRhsRanking1,
            COption.OptionTargetViewFirstTabRhsRanking2,
            COption.OptionTargetViewFirstTabRhsRanking3,
            COption.OptionTargetViewFirstTabRhsRanking4,
            COption.OptionTargetViewFirstTabRhsRanking5
                || COption.OptionTargetViewFirstTabRhsRanking6
                || COption.OptionTargetViewFirstTabRhsRanking7,
            CGameUtility.SortMonsterSearchAttackButton,
            MonstersWithinScope: false
        );

    /// <summary>
    /// Same argument order as the attack button, but from the Lhs options, with its own monster
    /// comparison and the scope flag on.
    /// </summary>
    public static TargetButtonRanks OfTargetButton =>
        new(
            COption.OptionTargetViewFirstTabLhsTop,
            COption.OptionTargetViewFirstTabLhsRanking1,
            COption.OptionTargetViewFirstTabLhsRanking2,
            COption.OptionTargetViewFirstTabLhsRanking3,
            COption.OptionTargetViewFirstTabLhsRanking4,
            COption.OptionTargetViewFirstTabLhsRanking5
                || COption.OptionTargetViewFirstTabLhsRanking6
                || COption.OptionTargetViewFirstTabLhsRanking7,
            CGameUtility.SortMonsterSearchTargetButton,
            MonstersWithinScope: true
        );
}

/*
 * Turns the name of a check row into an assignment to the matching option.
 * SetOptionTargetViewChangeValue looks the name up in a table of setters and calls the one it
 * finds with the new state of the row. The setters assign through the reference properties of
 * COption, so the value lands in s_Value, where readers of those properties see it at once. For
 * example, "EOptionTargetViewTabRanking3" with false clears m_blSecondTabRanking3. The file is not
 * written here, so Save must follow.
 */
namespace Qel;

public static partial class COption
{
    /// <summary>
    /// Keys must equal the row names exactly, including case and spellings such as "Alram". A name
    /// that is absent is ignored without an error, so a renamed row stops working silently; a null
    /// name throws. Row and property names differ in places: "EOptionTargetViewTabRanking1" belongs
    /// to the second tab, and "EOptionTargetTeamBattleView1" to OptionTeamBattleTargetView1. A key
    /// entered twice does not fail either, because the indexer form lets the later entry win. The
    /// setters resolve their property when called, so they still reach the live options after a
    /// Reset.
    /// </summary>
    private static readonly Dictionary<string, Action<bool>> s_SettersByRow = new()
    {
        ["EOptionTargetViewTargetFirstTabLhsTop"] = on => OptionTargetViewFirstTabLhsTop = on,
        ["EOptionTargetViewTargetFirstTabLhsRanking1"] = on => OptionTargetViewFirstTabLhsRanking1 = on,
        ["EOptionTargetViewTargetFirstTabLhsRanking2"] = on => OptionTargetViewFirstTabLhsRanking2 = on,
        ["EOptionTargetViewTargetFirstTabLhsRanking3"] = on => OptionTargetViewFirstTabLhsRanking3 = on,
        ["EOptionTargetViewTargetFirstTabLhsRanking4"] = on => OptionTargetViewFirstTabLhsRanking4 = on,
        ["EOptionTargetViewTargetFirstTabLhsRanking5"] = on => OptionTargetViewFirstTabLhsRanking5 = on,
        ["EOptionTargetViewTargetFirstTabLhsRanking6"] = on => OptionTargetViewFirstTabLhsRanking6 = on,
        ["EOptionTargetViewTargetFirstTabLhsRanking7"] = on => OptionTargetViewFirstTabLhsRanking7 = on,
        ["EOptionTargetViewTargetFirstTabRhsTop"] = on => OptionTargetViewFirstTabRhsTop = on,
        ["EOptionTargetViewTargetFirstTabRhsRanking1"] = on => OptionTargetViewFirstTabRhsRanking1 = on,
        ["EOptionTargetViewTargetFirstTabRhsRanking2"] = on => OptionTargetViewFirstTabRhsRanking2 = on,
        ["EOptionTargetViewTargetFirstTabRhsRanking3"] = on => OptionTargetViewFirstTabRhsRanking3 = on,
        ["EOptionTargetViewTargetFirstTabRhsRanking4"] = on => OptionTargetViewFirstTabRhsRanking4 = on,
        ["EOptionTargetViewTargetFirstTabRhsRanking5"] = on => OptionTargetViewFirstTabRhsRanking5 = on,
        ["EOptionTargetViewTargetFirstTabRhsRanking6"] = on => OptionTargetViewFirstTabRhsRanking6 = on,
        ["EOptionTargetViewTargetFirstTabRhsRanking7"] = on => OptionTargetViewFirstTabRhsRanking7 = on,
        ["EOptionTargetViewTabRanking1"] = on => OptionTargetViewSecondTabRanking1 = on,
        ["EOptionTargetViewTabRanking2"] = on => OptionTargetViewSecondTabRanking2 = on,
        ["EOptionTargetViewTabRanking3"] = on => OptionTargetViewSecondTabRanking3 = on,
        ["EOptionTargetViewTabRanking4"] = on => OptionTargetViewSecondTabRanking4 = on,
        ["EOptionTargetViewTabRanking5"] = on => OptionTargetViewSecondTabRanking5 = on,
        ["EOptionTargetViewTabRanking6"] = on => OptionTargetViewSecondTabRanking6 = on,
        ["EOptionTargetViewTabRanking7"] = on => OptionTargetViewSecondTabRanking7 = on,
        ["EOptionTargetTeamBattleView1"] = on => OptionTeamBattleTargetView1 = on,
        ["EOptionTargetTeamBattleView2"] = on => OptionTeamBattleTargetView2 = on,
        ["EOptionTargetTeamBattleView3"] = on => OptionTeamBattleTargetView3 = on,
        ["EOptionTargetTeamBattleView4"] = on => OptionTeamBattleTargetView4 = on,
        ["EOptionTargetTeamBattleView5"] = on => OptionTeamBattleTargetView5 = on,
        ["EOptionTargetTeamBattleView6"] = on => OptionTeamBattleTargetView6 = on,
        ["EOptionAlramHealthRecoverySound"] = on => AlramHealthRecoverySound = on,
        ["EOptionAlramHealthRecoveryVibrate"] = on => AlramHealthRecoveryVibrate = on,
        ["EOptionAlramHealthSettingSound"] = on => AlramHealthSettingSound = on,
        ["EOptionAlramHealthSettingVibrate"] = on => AlramHealthSettingVibrate = on,
        ["EOptionAlramInventorySound"] = on => AlramInventorySound = on,
        ["EOptionAlramInventoryVibrate"] = on => AlramInventoryVibrate = on,
        ["EOptionAlramAutoAttackTimeOtherToMeHitSound"] = on => AlramAutoAttackTimeOtherToMeHitSound = on,
        ["EOptionAlramAutoAttackTimeOtherToMeHitVibrate"] = on => AlramAutoAttackTimeOtherToMeHitVibrate = on,
    };

    /// <summary>Sets the target or alarm switch that a check row of the option window stands for.</summary>
    public static void SetOptionTargetViewChangeValue(string _strOption, bool _blValue) =>
        s_SettersByRow.GetValueOrDefault(_strOption)?.Invoke(_blValue);
}

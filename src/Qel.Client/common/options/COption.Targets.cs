/*
 * Exposes the target switches as references into one struct nested in s_Value, so reads and
 * assignments go straight to the shared options. They form four groups: the Lhs and Rhs sides of
 * the first tab, each with a top switch and rankings 1 to 7, the second tab with rankings 1 to 7
 * and no top switch, and the team battle views 1 to 6. SetOptionTargetViewChangeValue sets them by
 * row name. An assignment changes memory only, so Save has to follow.
 */
namespace Qel;

public static partial class COption
{
    /// <summary>
    /// Storing the result in a plain variable copies the bool; changing the option through a
    /// variable takes a ref local.
    /// </summary>
    public static ref bool OptionTargetViewFirstTabLhsTop => ref TargetsOptions.m_blFirstTabLhsTop;
    public static ref bool OptionTargetViewFirstTabLhsRanking1 => ref TargetsOptions.m_blFirstTabLhsRanking1;
    public static ref bool OptionTargetViewFirstTabLhsRanking2 => ref TargetsOptions.m_blFirstTabLhsRanking2;
    public static ref bool OptionTargetViewFirstTabLhsRanking3 => ref TargetsOptions.m_blFirstTabLhsRanking3;
    public static ref bool OptionTargetViewFirstTabLhsRanking4 => ref TargetsOptions.m_blFirstTabLhsRanking4;
    public static ref bool OptionTargetViewFirstTabLhsRanking5 => ref TargetsOptions.m_blFirstTabLhsRanking5;
    public static ref bool OptionTargetViewFirstTabLhsRanking6 => ref TargetsOptions.m_blFirstTabLhsRanking6;
    public static ref bool OptionTargetViewFirstTabLhsRanking7 => ref TargetsOptions.m_blFirstTabLhsRanking7;
    public static ref bool OptionTargetViewFirstTabRhsTop => ref TargetsOptions.m_blFirstTabRhsTop;
    public static ref bool OptionTargetViewFirstTabRhsRanking1 => ref TargetsOptions.m_blFirstTabRhsRanking1;
    public static ref bool OptionTargetViewFirstTabRhsRanking2 => ref TargetsOptions.m_blFirstTabRhsRanking2;
    public static ref bool OptionTargetViewFirstTabRhsRanking3 => ref TargetsOptions.m_blFirstTabRhsRanking3;
    public static ref bool OptionTargetViewFirstTabRhsRanking4 => ref TargetsOptions.m_blFirstTabRhsRanking4;
    public static ref bool OptionTargetViewFirstTabRhsRanking5 => ref TargetsOptions.m_blFirstTabRhsRanking5;
    public static ref bool OptionTargetViewFirstTabRhsRanking6 => ref TargetsOptions.m_blFirstTabRhsRanking6;
    public static ref bool OptionTargetViewFirstTabRhsRanking7 => ref TargetsOptions.m_blFirstTabRhsRanking7;
    /// <summary>
    /// The names of the second tab's properties also appear as text in OTV_RANKING1 to
    /// OTV_RANKING7. Rename a property and its constant together, or a lookup by that name no
    /// longer matches.
    /// </summary>
    public static ref bool OptionTargetViewSecondTabRanking1 => ref TargetsOptions.m_blSecondTabRanking1;
    public static ref bool OptionTargetViewSecondTabRanking2 => ref TargetsOptions.m_blSecondTabRanking2;
    public static ref bool OptionTargetViewSecondTabRanking3 => ref TargetsOptions.m_blSecondTabRanking3;
    public static ref bool OptionTargetViewSecondTabRanking4 => ref TargetsOptions.m_blSecondTabRanking4;
    public static ref bool OptionTargetViewSecondTabRanking5 => ref TargetsOptions.m_blSecondTabRanking5;
    public static ref bool OptionTargetViewSecondTabRanking6 => ref TargetsOptions.m_blSecondTabRanking6;
    public static ref bool OptionTargetViewSecondTabRanking7 => ref TargetsOptions.m_blSecondTabRanking7;
    /// <summary>
    /// The row that sets this is named "EOptionTargetTeamBattleView1", with the words in another
    /// order, so a search for the property name will not find the key.
    /// </summary>
    public static ref bool OptionTeamBattleTargetView1 => ref TargetsOptions.m_blTeamBattleTargetView1;
    public static ref bool OptionTeamBattleTargetView2 => ref TargetsOptions.m_blTeamBattleTargetView2;
    public static ref bool OptionTeamBattleTargetView3 => ref TargetsOptions.m_blTeamBattleTargetView3;
    public static ref bool OptionTeamBattleTargetView4 => ref TargetsOptions.m_blTeamBattleTargetView4;
    public static ref bool OptionTeamBattleTargetView5 => ref TargetsOptions.m_blTeamBattleTargetView5;
    public static ref bool OptionTeamBattleTargetView6 => ref TargetsOptions.m_blTeamBattleTargetView6;

    /// <summary>
    /// s_Value must remain a field for this to work, since a reference cannot be taken to the
    /// result of an ordinary property.
    /// </summary>
    private static ref SOptionTargetView TargetsOptions => ref s_Value.m_sOptionTargetView;

    /// <summary>The ranks that the two target buttons and the raider lists search.</summary>
    public struct SOptionTargetView()
    {
        /// <summary>
        /// Every switch in this struct starts on. The initializers run through new() only;
        /// default(SOptionTargetView) would turn them all off.
        /// </summary>
        public bool m_blFirstTabLhsTop = true;
        public bool m_blFirstTabLhsRanking1 = true;
        public bool m_blFirstTabLhsRanking2 = true;
        public bool m_blFirstTabLhsRanking3 = true;
        public bool m_blFirstTabLhsRanking4 = true;
        public bool m_blFirstTabLhsRanking5 = true;
        public bool m_blFirstTabLhsRanking6 = true;
        public bool m_blFirstTabLhsRanking7 = true;
        public bool m_blFirstTabRhsTop = true;
        public bool m_blFirstTabRhsRanking1 = true;
        public bool m_blFirstTabRhsRanking2 = true;
        public bool m_blFirstTabRhsRanking3 = true;
        public bool m_blFirstTabRhsRanking4 = true;
        public bool m_blFirstTabRhsRanking5 = true;
        public bool m_blFirstTabRhsRanking6 = true;
        public bool m_blFirstTabRhsRanking7 = true;
        public bool m_blSecondTabRanking1 = true;
        public bool m_blSecondTabRanking2 = true;
        public bool m_blSecondTabRanking3 = true;
        public bool m_blSecondTabRanking4 = true;
        public bool m_blSecondTabRanking5 = true;
        public bool m_blSecondTabRanking6 = true;
        public bool m_blSecondTabRanking7 = true;
        /// <summary>
        /// A further view needs a field here, a reference property above and an entry in
        /// s_SettersByRow if a check row is to set it.
        /// </summary>
        public bool m_blTeamBattleTargetView1 = true;
        public bool m_blTeamBattleTargetView2 = true;
        public bool m_blTeamBattleTargetView3 = true;
        public bool m_blTeamBattleTargetView4 = true;
        public bool m_blTeamBattleTargetView5 = true;
        public bool m_blTeamBattleTargetView6 = true;

        /// <summary>
        /// Overwrites the struct in place, so references taken earlier stay valid and then read the
        /// defaults.
        /// </summary>
        public void Reset() => this = new();
    }
}

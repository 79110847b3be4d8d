/*
 * Adds kill, death and damage sums to the match record that MonarchRecordPopup draws. The base
 * class calls ShowTotals after it has filled a side's rows, and the sums are taken from those same
 * members rather than from the side's own counts. The name labels are passed up through RedName
 * and BlueName, so the base can write to them.
 */
namespace Qel;

/// <summary>The record of one match: both sides with every member's kills, deaths and damage, and the sides' sums.</summary>
public sealed class CUIMonarchWarBattleResultRecordPopup : MonarchRecordPopup
{
    public Label m_Text_TeamRedName;
    public Label m_Text_TeamRedKill;
    public Label m_Text_TeamRedDeath;
    public Label m_Text_TeamRedDamage;
    public Label m_Text_TeamBlueName;
    public Label m_Text_TeamBlueKill;
    public Label m_Text_TeamBlueDeath;
    public Label m_Text_TeamBlueDamage;

    protected override Label RedName => m_Text_TeamRedName;

    protected override Label BlueName => m_Text_TeamBlueName;

    protected override void OnCreate()
    {
        foreach (var text in new[] { m_Text_TeamRedKill, m_Text_TeamRedDeath, m_Text_TeamRedDamage })
            text.Text = "";
        foreach (var text in new[] { m_Text_TeamBlueKill, m_Text_TeamBlueDeath, m_Text_TeamBlueDamage })
            text.Text = "";
        base.OnCreate();
    }

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.MonarchWarBattleResultRecordPopup;
        base.UIInitial();
    }

    /// <summary>
    /// Works for either side, with isRed choosing the labels. A null side counts as having no
    /// members, so its three sums read 0 instead of keeping older numbers.
    /// </summary>
    protected override void ShowTotals(CNetData.stMonarchWarTeamInfo? side, bool isRed)
    {
        var members = side?.m_ListMember ?? [];
        // Added up by hand because Sum has no overload for uint. This sum wraps past 4294967295,
        // while the int sums below throw on overflow.
        uint damage = 0;
        foreach (var member in members)
            damage = unchecked(damage + member.m_nDamagePoint);

        (isRed ? m_Text_TeamRedKill : m_Text_TeamBlueKill).Text = members.Sum(member => member.m_nKillCount).ToString();
        (isRed ? m_Text_TeamRedDeath : m_Text_TeamBlueDeath).Text = members
            .Sum(member => member.m_nDeathCount)
            .ToString();
        (isRed ? m_Text_TeamRedDamage : m_Text_TeamBlueDamage).Text = StringHelper.GroupSeparator(damage);
    }
}

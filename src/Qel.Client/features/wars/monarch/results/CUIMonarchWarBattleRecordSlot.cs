/*
 * Fills one row of a match record with a member's name, kills, deaths and damage. The record popup
 * takes rows from a pool and calls SetData on each, so a row may have shown another member before.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>One member's row of a match's record; the player's own row is marked.</summary>
public sealed class CUIMonarchWarBattleRecordSlot : Component
{
    public Label m_Text_Name;
    public Label m_Text_Kill;
    public Label m_Text_Death;
    public Label m_Text_Damage;
    public SceneObject m_Object_Select;

    protected override void OnCreate()
    {
        m_Text_Name.Text = "";
        m_Text_Kill.Text = "";
        m_Text_Death.Text = "";
        m_Text_Damage.Text = "";
        m_Object_Select.SetActive(false);
    }

    public void SetData(CNetData.stMonarchWarMember member)
    {
        m_Text_Name.Text = member.m_chPlayerName;
        m_Text_Kill.Text = member.m_nKillCount.ToString();
        m_Text_Death.Text = member.m_nDeathCount.ToString();
        m_Text_Damage.Text = StringHelper.GroupSeparator(member.m_nDamagePoint);
        // Set both ways on each call, because a reused row would otherwise keep the mark of the
        // member it showed before.
        m_Object_Select.SetActive(member.m_nPlayerID == Data.GetMyPlayerUID());
    }
}

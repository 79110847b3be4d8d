/*
 * Writes one field map's result into a row of labels, taking the map's name from the map table.
 * The counts and scores are shown with group separators, except kills and deaths, which share one
 * plain label.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>A member's deeds on one field map, and whether my world took it.</summary>
public sealed class CUIOccupyResultPlayPointSlot : Component
{
    public Label m_txtMapName;
    public Label m_txtKillDeath;
    public Label m_txtMonster;
    public Label m_txtBoss;
    public Label m_txtTower;
    public Label m_txtIsOccupy;
    public Label m_txtScore;
    public Label m_txtSkillUseCount;

    public void SetSlot(CNetData.stOccupyWarResult result)
    {
        m_txtMapName.Text = CGameTable.s_MapData.GetValue((uint)result.m_nMapIndex).Name;
        m_txtKillDeath.Text = string.Format("{0} / {1}", result.m_nKillCount, result.m_nDeathCount);
        // Elite and normal monsters share a label, so 3 and 40 show as 43; bosses have their own.
        m_txtMonster.Text = StringHelper.GroupSeparator(result.m_nEliteMonKillCount + result.m_nNormalMonKillCount);
        m_txtBoss.Text = StringHelper.GroupSeparator(result.m_nBossMonKillCount);
        m_txtTower.Text = StringHelper.GroupSeparator(result.m_nObjectKillCount);
        bool taken = result.m_nWinWorldID == (int)Net.m_nWorldIndex;
        m_txtIsOccupy.Text = CLocalization.GetValue(taken ? "Text_Success" : "Text_Fail");
        m_txtIsOccupy.Color = taken ? Palette.Gain : Palette.Loss;
        m_txtScore.Text = StringHelper.GroupSeparator(result.m_lScore);
        m_txtSkillUseCount.Text = StringHelper.GroupSeparator(result.m_nSkillUseCount);
    }
}

/*
 * Shows one castle in the mercenary tab's list and reports its selection. The toggle and the view
 * both go through SetSelect, which sets m_blToggleOn; turning that on calls the view's
 * SelectDomainSlot, which requests the castle's guilds. The view must set mainView before it
 * selects a row, and calls UpdateInfo once the recruitment data is stored.
 */
using static Qel.CNetData.CSiegeWarMercenaryRecruitmentInfo.E_SiegeWarBidState;

namespace Qel;

/// <summary>A castle of the mercenary tab: its name, tax and how many of its guilds recruit.</summary>
public sealed class CUISiegeWarMSSiegeDomainSlot : Component
{
    public CUISiegeWarMercenarySoldierView? mainView;
    public Label m_txtSiegeDomainName;
    public Label? m_txtRemainTime;
    public UIToggle m_tgSelect;
    public Label m_txtTaxRate;
    public Label m_txtMercenarySoldierRecriutment;
    public SceneObject m_goMaskingReady;

    public readonly ReactiveProperty<bool> m_blToggleOn = new(false);
    public int m_nMapId;

    public int MapID => m_nMapId;

    protected override void OnCreate()
    {
        m_txtSiegeDomainName.Text = "";
        m_txtMercenarySoldierRecriutment.Text = "";
        StateLine.Fold(m_txtMercenarySoldierRecriutment);
        m_goMaskingReady.SetActive(false);
        m_txtRemainTime?.Text = "";
        // Only turning on passes the filter, so a row that is switched off requests nothing.
        m_blToggleOn.Where(on => on).Subscribe(_ => mainView?.SelectDomainSlot(m_nMapId, this)).EndWith(this);
        m_tgSelect.Changed.Add(SetSelect);
    }

    public void SetData(int mapId)
    {
        // Cleared before the new id is set, so that a later SetSelect(true) is a real change from
        // off to on.
        m_tgSelect.IsOn = false;
        m_blToggleOn.Value = false;
        m_nMapId = mapId;
        ShowCastle();
    }

    public void SetSelect(bool on)
    {
        m_tgSelect.IsOn = on;
        m_blToggleOn.Value = on;
    }

    private void ShowCastle()
    {
        m_txtSiegeDomainName.Text = SiegeCastleNames.Of(m_nMapId);
        var battle = (uint)m_nMapId;
        if (CGameTable.s_MapDataBattle.IsKey(battle) && !CGameTable.s_MapDataBattle.GetValue(battle).Siege_Open)
            m_goMaskingReady.SetActive(true);
        UpdateInfo();
    }

    public void UpdateInfo()
    {
        // ShowInfo may return early; folding here, after it, covers each of its ways out.
        ShowInfo();
        StateLine.Fold(m_txtMercenarySoldierRecriutment);
    }

    private void ShowInfo()
    {
        var data = HudContext.Data;
        if (data.ListSiegeWarfareInfo.Find(castle => castle.m_nMapID == m_nMapId) is { } siege)
            m_txtTaxRate.Text = $"{siege.m_nTaxRate}%";
        if (!data.DicSiegeWarMercenaryRecruitmentInfo.TryGetValue(m_nMapId, out var info))
            return;

        // Relies on the order of the bid states: those before e_Start show that recruitment has
        // yet to begin, those after it keep the present text. At e_Start, four guilds of which
        // three have m_blRecruit set show 3.
        if (info.m_eSiegeWarState < e_Start)
            m_txtMercenarySoldierRecriutment.Text = CLocalization.GetValue("Text_MercenaryRecruitmentBefore");
        else if (info.m_eSiegeWarState == e_Start)
            m_txtMercenarySoldierRecriutment.Text = CLocalization.Format(
                "Text_MercenaryRecruitingGuilds",
                info.m_listSiegeWarRecruitment.Count(entry => entry.m_blRecruit)
            );
    }
}

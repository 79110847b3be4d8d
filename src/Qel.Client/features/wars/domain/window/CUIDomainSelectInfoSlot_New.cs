namespace Qel;

/// <summary>A castle of the domain tab's castle list; choosing it lists the castle's domains.</summary>
public sealed class CUIDomainSelectInfoSlot_New : Component
{
    /// <summary>The castles, by the names that their texts are kept under.</summary>
    public enum EDomainCastle
    {
        None,
        Aldmoor_Castle,
        Brenn_Castle,
        Corvale_Castle,
        Dunmar_Castle,
        Elsmere_Castle,
        Fallow_Castle,
        E_Max,
    }

    public int m_nDomainCastleIdx;
    public int m_nListIdx;
    public Label m_txtDomainCastleName;
    public UIButton m_btnSelect;
    public UIToggle? m_tgSelectFx;
    public CUIDomainBattle_New? m_cDomainBattleMain;

    protected override void OnCreate() =>
        m_btnSelect.Clicked.Add(() => BidView?.SelectDomainCastle(m_nDomainCastleIdx, 0, true));

    private CUIDomainBattleView_New? BidView =>
        (m_cDomainBattleMain ?? WarWindows.Manager?.GetWindow<CUIDomainBattle_New>(UI_UID.DomainBattle))?.BidView;

    public void SetData(int nDomainCastle, int nListIdx, bool blBlock)
    {
        m_nDomainCastleIdx = nDomainCastle;
        m_nListIdx = nListIdx;
        m_txtDomainCastleName.Text = CUITextHelper.GetCastleName(nDomainCastle);
        m_btnSelect.Interactable = !blBlock;
    }
}

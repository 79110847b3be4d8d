namespace Qel;

/// <summary>
/// The bid tab of a war's bidding window: the list of places to bid on, the owner and income of the selected one,
/// and the own guild's bid there.
/// </summary>
public class CUIBattleBidView : CUIGroupView
{
    public CUIListView m_listViewDomainInfo;

    public Label m_txtLocationBidMap;
    public Label m_txtDomainBattleStartTime;
    public Label m_txtGuildName;
    public Label m_txtGuildLevel;
    public Label m_txtBelongToArea;
    public Label m_txtAccumulationDia;
    public Label m_txtAccumulationGold;
    public Label m_txtRewardGold;
    public Label m_txtExclusiveUseBuff;
    public Label m_txtFailMessage;
    public Label m_txtSuccessMessage;
    public Label m_txtDomainBattleBidStartTime;
    public Label m_txtDomainBattleBidEndTime;
    public Label m_txtDomainBidRemainTime;
    public Label m_txtRecordBid;
    public Label m_txtMyGuildGold;

    public Image m_imgAccumulationDia;
    public Image m_imgAccumulationGold;
    public Image m_imgRewardGold;

    public SceneObject m_goGuildMark;
    public Image m_imgGuildMark;
    public List<SceneObject> m_listGoDomainBidTime = [];
    public SceneObject m_goMyGuildBidInfo;
    public SceneObject m_goRemainTimeObject;
    public List<SceneObject> m_listBidState = [];
    public SceneObject m_goCantCheckBidInfo;

    public UIButton m_btnDomainBattleDetailInfo;
    public UIButton m_btnBid;
    public UIButton m_btnRenewal;

    /// <summary>The bid pad: the window's, set in the layout.</summary>
    public CUIBidCalculatePopup? m_cBidCalulatePopup;

    /// <summary>The selected place's map.</summary>
    public int m_nSelectMapID;

    public long m_lCurDomainBattleBidEndTime;

    public override void UIInitial()
    {
        if (m_bUIInitial)
            return;

        base.UIInitial();
        m_imgAccumulationDia.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        m_imgAccumulationGold.Sprite = PropertDisplay.ItemIcon(EPropertType.GOLD);
        m_imgRewardGold.Sprite = PropertDisplay.ItemIcon(EPropertType.GUILD_FUND);
    }

    public virtual void OpenPopupEnterBidGold() { }

    /// <summary>Acts on a fresh list of places.</summary>
    public virtual void SetData() { }

    public virtual void SetMiddleData() { }

    public virtual void SetRightData() { }

    public virtual void SelectDomain(int nMapID, int nSelectToggleIdx) { }

    public virtual void RefreshInfo()
    {
        SetMiddleData();
        SetRightData();
    }

    public virtual void SetBidResult(bool blSuccess) { }
}

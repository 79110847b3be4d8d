namespace Qel;

/// <summary>
/// The reward buff of a ranking row. A slot of a list of this world shows the buff's tooltip; one of a list across
/// worlds opens a preview of the reward on the player's own figure.
/// </summary>
public sealed class CUIRankingBuffSlot : Component
{
    /// <summary>Fixed by the slot's template.</summary>
    public CUIRanking.ERankingType m_RankingType = CUIRanking.ERankingType.Server;
    public uint m_BuffIdx;
    public Image m_Icon;
    public UIButton m_Button;
    public CUIRankingBenefitPopup? m_RankingBenefitPopup;

    public CUIRanking.ERankingType RankingType => m_RankingType;

    /// <summary>The place whose reward a slot across worlds previews; 0 elsewhere.</summary>
    public int WorldRanking { get; set; }

    protected override void OnCreate() => m_Button.Clicked.Add(BuffToolTip);

    protected override void OnDestroy() => m_Icon.IfAlive?.Sprite = null;

    public void SetBuffIdx(uint _Idx)
    {
        bool isKnown = CGameTable.BuffData.IsKey(_Idx);
        m_Icon.SetActive(isKnown);
        if (isKnown)
            m_Icon.Sprite = CSpriteAtlas.GetBuffSprite(CGameTable.BuffData.GetValue(_Idx).Icon);
        m_BuffIdx = _Idx;
    }

    /// <summary>The empty icon, which does nothing when pressed.</summary>
    public void SetBuffEmpty()
    {
        ShowEmptyIcon();
        m_Button.Interactable = false;
    }

    /// <summary>The empty icon, pressable again, before a buff is set.</summary>
    public void ResetBuffEmpty()
    {
        ShowEmptyIcon();
        m_Button.Interactable = true;
    }

    public void BuffToolTip()
    {
        if (!CGameTable.BuffData.IsKey(m_BuffIdx))
            return;

        if (m_RankingType == CUIRanking.ERankingType.World)
        {
            m_RankingBenefitPopup ??= PvpWindows.Ranking?.m_RankingBenefitPopup;
            m_RankingBenefitPopup?.SetInfoData(m_BuffIdx, WorldRanking);
            m_RankingBenefitPopup?.Open();
            return;
        }

        if (CUIManager.HasInstance)
            CUIManager.s_Instance.BuffToolTip(m_BuffIdx, m_Icon.Rect);
    }

    private void ShowEmptyIcon()
    {
        m_Icon.SetActive(true);
        m_Icon.Sprite = CSpriteAtlas.GetBuffSprite(CSpriteAtlas.EmptyBuffIcon);
        m_BuffIdx = 0;
    }
}

using static Qel.HudContext;

namespace Qel;

/// <summary>One row of the duellists' ranking. Choosing it shows the duellist's record in a popup.</summary>
public sealed class CUIRankingPvpSlot : CUIScrollSlotBase
{
    public SceneObject m_MyImage;
    public Image m_RankingImage;
    public Label m_RankingText;
    public Image m_RankingMaskImage;
    public Image m_ClassImage;
    public Label m_PointText;
    public Label m_CharNameText;
    public Label m_GuildNameText;
    public SceneObject m_EffectObject;
    public UIToggle m_Toggle;
    public CUIDictionaryView m_BuffView;
    public CRankingPvpViewData? m_SlotData;

    private bool m_blDrawing;

    protected override void OnCreate() => m_Toggle.Changed.Add(OnToggleOn);

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CRankingPvpViewData data)
            return;

        m_blDrawing = true;
        m_SlotData = data;
        m_Toggle.Group = data.ToggleGroup;
        m_Toggle.IsOn = false;
        m_MyImage.SetActive(data.MyInfo);
        m_EffectObject.SetActive(data.MyInfo);
        RankingRows.ShowPlace(m_RankingImage, m_RankingText, data.Ranking);
        m_RankingMaskImage.SetActive(false);
        m_ClassImage.Sprite = CGameUtility.GetClassSprite(data.ClassType);
        m_CharNameText.Text = data.PvpName;
        m_GuildNameText.Text = data.GuildName;
        m_PointText.Text = StringHelper.GroupSeparator(data.PvpPoint);
        SetBuff(data);
        m_blDrawing = false;
    }

    /// <summary>The own row keeps an empty icon while it has no place; other rows without a reward show none.</summary>
    public void SetBuff(CRankingPvpViewData _data)
    {
        uint buff = RankingRows.RewardBuff(
            RankingType.RANK_PVP,
            _data.Ranking,
            _data.ClassType,
            RankingCharType.RANK_COMMON
        );
        RankingRows.ShowBuff(m_BuffView, buff, _data.Ranking, emptyWhenNone: _data.MyInfo && _data.Ranking == 0);
    }

    public void OnToggleOn(bool isOn)
    {
        if (!isOn || m_blDrawing || m_SlotData is null || !CUIManager.HasInstance)
            return;

        var popup = VisibleWindow<CUIBattleRecordRankingInfoPopup>(UI_UID.PvpRankInfoPopup)
            ?? Windows.OpenWindow<CUIBattleRecordRankingInfoPopup>(UI_UID.PvpRankInfoPopup);
        popup?.OpenRankingPupUp(m_SlotData);

        // Left on, the row could not be chosen again once the popup is closed.
        m_Toggle.SetSilently(false);
    }
}

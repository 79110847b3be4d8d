namespace Qel;

/// <summary>An area of the card book, or all of them. It lights up when a new card of its area is registered.</summary>
public sealed class CUIMonsterCollectCategorySlot : CUIBase
{
    private static readonly Color[] AreaTints =
    [
        new(186 / 255f, 1, 235 / 255f, 1),
        new(0, 145 / 255f, 1, 1),
        new(198 / 255f, 1, 0, 1),
        Palette.PureRed,
    ];

    public Label m_Text;
    public SceneObject m_AlarmImage;
    public Image m_BgImage;
    public SceneObject m_CompleteImage;
    public UIToggle m_SlotToggle;

    /// <summary>The area group, or 0 for all areas.</summary>
    public int m_CategoryIndex;

    /// <summary>Cards registered in the area since it was last opened, which then come first.</summary>
    public List<int> m_ListRegistCardId = [];

    public UIToggle GetToggleSlot() => m_SlotToggle;

    public int GetCategoryType() => m_CategoryIndex;

    public List<int> GetRegistCardId() => m_ListRegistCardId;

    protected override void OnCreate() => m_AlarmImage.SetActive(false);

    public void InitCategorySlot(ToggleGroup _Group, int _CategoryIdx, int _SelectIdx)
    {
        m_SlotToggle.SetSilently(false);
        m_SlotToggle.Group = _Group;
        m_CategoryIndex = _CategoryIdx;
        m_SlotToggle.SetSilently(_CategoryIdx == _SelectIdx);
        if (_CategoryIdx == 0)
        {
            m_Text.Text = CLocalization.Format("Text_All");
            m_CompleteImage.SetActive(false);
            return;
        }

        if (CGameTable.MonsterCollectArea.IsKey(_CategoryIdx))
        {
            var area = CGameTable.MonsterCollectArea.GetValue(_CategoryIdx);
            m_Text.Text = area.AreaText;
            SetSlotColor(area.AreaType);
        }
        else
            Log.Info($"CUIMonsterCollectCategorySlot Index Error -> {_CategoryIdx}");
        m_ListRegistCardId.Clear();
        GroupClearCategorySlot();
    }

    public void SetSlotColor(int type) => m_BgImage.Color = type is >= 1 and <= 4 ? AreaTints[type - 1] : Color.White;

    /// <summary>An area is complete when each of its cards has an entry, and so is an area without cards.</summary>
    public void GroupClearCategorySlot()
    {
        if (m_CategoryIndex < 1)
            return;

        var cards = CGameTable.MonsterCollection.m_dicGroupList.GetValueOrDefault(m_CategoryIndex) ?? [];
        m_CompleteImage.SetActive(cards.All(card => CNetData.s_Instance.FindMonsterCard(card.CardId) is not null));
    }

    public void SetUpdateAlarm(int _CardId)
    {
        m_ListRegistCardId.Add(_CardId);
        m_AlarmImage.SetActive(true);
        GroupClearCategorySlot();
    }

    public void UpdateAlarm()
    {
        m_ListRegistCardId.Clear();
        m_AlarmImage.SetActive(false);
    }
}

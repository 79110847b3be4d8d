/*
 * Runs the registration panel: two rows of chips write the wanted grades to
 * MonsterCollectSettings, and a grid of batch places shows the picked cards. The batch itself is
 * kept by the card view, which calls SetSlotData and ClearSlotData here after it has changed its
 * own record. Each such change ends in SetComposeInfo, which adds the price up again from the
 * places, so the places and m_ComposeGold stay in step. The register button hands over to the item
 * collection window, which starts the sending.
 */
namespace Qel;

/// <summary>
/// Registration of many cards at once: which card grade to work on, which effect grade to aim for, up to 20 cards,
/// and the gold they cost together.
/// </summary>
public sealed class CUIMonsterCollectViewRegister : CUIBase
{
    /// <summary>
    /// Both rows have five chips, numbered 0 to 4. The number is cast straight to the enum value
    /// that the chip stands for.
    /// </summary>
    private const int Chips = 5;

    public CUIDictionaryView m_UICategoryGrade;
    public CUIDictionaryView m_UICategoryTargetGrade;
    public ToggleGroup m_UIToggleGrade;
    public ToggleGroup m_UIToggleTargetGrade;
    public CUIDictionaryView m_UIItemView;
    public Label m_UIGoldText;
    public Button m_UIRegisterBtn;
    public ToggleGroup m_UIToggleGroup;
    public Image m_imgGold;
    /// <summary>
    /// The price of the batch as last summed by SetComposeInfo. The card view compares it with the
    /// player's gold before it sends.
    /// </summary>
    public long m_ComposeGold;

    protected override void OnCreate()
    {
        m_UIRegisterBtn.Clicked.Add(RegisterClick);
        m_UIGoldText.Text = "0";
        m_imgGold.Sprite = Propert.ItemIcon(EPropertType.GOLD);
    }

    protected override void OnDestroy() => m_imgGold.Sprite = null;

    public void InitCollectView()
    {
        SetActive(true);
        SetCategoryData();
        SetComposeViewData();
    }

    public void SetCategoryData()
    {
        // Both rows are emptied first, because the chips are added again under the same keys 0 to
        // 4.
        m_UICategoryGrade.ReleaseAllObject();
        m_UICategoryTargetGrade.ReleaseAllObject();
        for (int i = 0; i < Chips; i++)
            Chip(m_UICategoryGrade, i)?.InitGradeData(m_UIToggleGrade, i, (int)MonsterCollectSettings.Grade);
        for (int i = 0; i < Chips; i++)
            Chip(m_UICategoryTargetGrade, i)
                ?.InitTargetGradeData(m_UIToggleTargetGrade, i, (int)MonsterCollectSettings.Target);
    }

    public void SetComposeViewData()
    {
        // Build empties every place, so the price must be worked out after it; it then comes to 0.
        CUIMonsterCollectBatchSlot.Build<CUIMonsterCollectViewRegisterSlot>(m_UIItemView, m_UIToggleGroup);
        SetComposeInfo();
    }

    public void SetSlotData(int _Slot, uint _MonsterCollectIdx, ulong _ItemUid)
    {
        CUIMonsterCollectBatchSlot
            .At<CUIMonsterCollectViewRegisterSlot>(m_UIItemView, _Slot)
            ?.SetSlot(_MonsterCollectIdx, _ItemUid);
        SetComposeInfo();
    }

    public void ClearSlotData(int _Slot)
    {
        CUIMonsterCollectBatchSlot.At<CUIMonsterCollectViewRegisterSlot>(m_UIItemView, _Slot)?.ClearSlot();
        SetComposeInfo();
    }

    public void AllClearSlotData()
    {
        foreach (var slot in CUIMonsterCollectBatchSlot.All<CUIMonsterCollectViewRegisterSlot>(m_UIItemView))
            slot.ClearSlot();
        SetComposeInfo();
    }

    /// <summary>Each filled place costs its card's registration price.</summary>
    public void SetComposeInfo()
    {
        // The sum is taken afresh from the places rather than adjusted by each change, so no call
        // can make it drift. A place counts only when both its card id and uid are set: two cards
        // at 300 and one at 500 give 1100.
        m_ComposeGold = CUIMonsterCollectBatchSlot
            .All<CUIMonsterCollectViewRegisterSlot>(m_UIItemView)
            .Where(slot => slot.m_ItemIdx != 0 && slot.m_ItemUid != 0)
            .Sum(slot => (long)CGameTable.MonsterCollection.GetValue((int)slot.m_ItemIdx).CostGold);
        // An empty batch sums to 0, which shows "0" and passes false for the register button.
        bool isPriced = m_ComposeGold >= 1;
        m_UIGoldText.Text = isPriced ? StringHelper.GroupSeparator(m_ComposeGold) : "0";
        CGameUtility.SetButtonActive(m_UIRegisterBtn, isPriced, true);
    }

    public MONSTERCOMPOSE_TYPE GetRegisterType() => MonsterCollectSettings.Grade;

    /// <summary>
    /// Compose types run one above card grades, because the first chip is taken by "all": type 3
    /// means grade 2.
    /// </summary>
    public MONSTERREGISTER_GRADE GetRegistMonGradeType() => (MONSTERREGISTER_GRADE)(MonsterCollectSettings.Grade - 1);

    public long GetComposeGold() => m_ComposeGold;

    /// <summary>
    /// Does nothing when the item collection window is not visible.
    /// </summary>
    public void RegisterClick() =>
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.SendMonsterCollectionRegister();

    public void ClearCollectView() => SetActive(false);

    private static CUIMonsterCollectViewRegisterCategory? Chip(CUIDictionaryView row, int i) =>
        row.AddObject((uint)i).Get<CUIMonsterCollectViewRegisterCategory>();
}

/*
 * Manages the fusion batch: a row of grade chips, the slots with the chosen cards, and the price
 * with its button. A chip click stores the grade and asks the window to empty the slots; a card
 * put in or taken out comes back through SetSlotData or ClearSlotData. Each change of the slots
 * ends in SetComposeInfo, which works out price and button from the slots themselves. The fusion
 * button goes through the window to the card view, which sends the batch.
 */
namespace Qel;

/// <summary>Fusion: an even number of spare cards of one grade, up to 20, paid in gold per pair.</summary>
public sealed class CUIMonsterCollectViewCompose : CUIBase
{
    private const int Chips = 5;

    public CUIDictionaryView m_UICategoryView;
    public CUIDictionaryView m_UIItemView;
    public ToggleGroup m_UICategoryToggleGroup;
    public Label m_UIGoldText;
    public Button m_UIFusionBtn;
    public ToggleGroup m_UIToggleGroup;
    public CUIMonsterCollectInvenEffect? m_CollectInven;
    public Image m_imgGold;

    public MONSTERCOMPOSE_TYPE m_SelectMonsterComposeType;
    public long m_ComposeGold;

    public MONSTERCOMPOSE_TYPE GetComposeType => m_SelectMonsterComposeType;

    public MONSTERCOMPOSE_TYPE SetComposeType
    {
        set => m_SelectMonsterComposeType = value;
    }

    public long GetComposeGold => m_ComposeGold;

    protected override void OnCreate()
    {
        m_UICategoryView.ReleaseAllObject();
        for (int i = 0; i < Chips; i++)
        {
            // The loop number serves as both the view's key and the chip's category, so chip 0
            // stands for all grades.
            if (m_UICategoryView.AddObject((uint)i).Get<CUIMonsterCollectComposeCategorySlot>() is { } chip)
                AddCategorySlot(chip, m_UICategoryToggleGroup, (MONSTERCOMPOSE_TYPE)i);
        }
        m_UIFusionBtn.Clicked.Add(FusionClick);
        m_UIGoldText.Text = "0";
        m_imgGold.Sprite = Propert.ItemIcon(EPropertType.GOLD);
    }

    protected override void OnDestroy() => m_imgGold.Sprite = null;

    public void InitCollectView()
    {
        SetActive(true);
        // The type is reset before ChangeCategorySlot, which looks for the chip that matches it.
        m_SelectMonsterComposeType = MONSTERCOMPOSE_TYPE.MONSTERCOMPOSE_ALL;
        m_CollectInven?.InitInvenData_Compose(MONSTERCOMPOSE_TYPE.MONSTERCOMPOSE_ALL);
        m_CollectInven?.SetInvenMonsterCardEmpty();
        ChangeCategorySlot();
        SetComposeViewData();
    }

    public void AddCategorySlot(
        CUIMonsterCollectComposeCategorySlot _Chip,
        ToggleGroup _Group,
        MONSTERCOMPOSE_TYPE _Idx
    )
    {
        _Chip.InitCategorySlot(_Group, _Idx, m_SelectMonsterComposeType);
        // Old handlers go first, so a chip that is set up twice does not answer one click twice.
        _Chip.GetToggleSlot().Changed.Clear();
        _Chip
            .GetToggleSlot()
            .Changed.Add(isOn =>
            {
                // In a group the chip that goes off also reports a change; only the one that goes
                // on is a choice.
                if (isOn)
                    CategoryClick(_Chip);
            });
    }

    public void CategoryClick(CUIMonsterCollectComposeCategorySlot _Chip)
    {
        // Also reached when ChangeCategorySlot switches a chip on from code. The type is then
        // already stored, and returning here keeps the batch from being emptied.
        if (_Chip.GetCategoryType() == m_SelectMonsterComposeType)
            return;

        // Stored before the window is told, so that whatever the call refreshes sees the new
        // grade.
        m_SelectMonsterComposeType = _Chip.GetCategoryType();
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.MonsterCollectionChangeCategory();
    }

    /// <summary>
    /// Sets the toggle with its handlers active, so m_SelectMonsterComposeType must hold the new
    /// type before the call.
    /// </summary>
    public void ChangeCategorySlot()
    {
        foreach (var node in m_UICategoryView.Dictionary.Values)
        {
            if (
                node.Get<CUIMonsterCollectComposeCategorySlot>() is { } chip
                && chip.GetCategoryType() == m_SelectMonsterComposeType
            )
                chip.GetToggleSlot().IsOn = true;
        }
    }

    public void SetComposeViewData()
    {
        // The slots are built before SetComposeInfo counts them; with none filled it shows 0 and
        // disables the button.
        CUIMonsterCollectBatchSlot.Build<CUIMonsterCollectComposeSlot>(m_UIItemView, m_UIToggleGroup);
        m_ComposeGold = 0;
        SetComposeInfo();
    }

    /// <summary>The first card of a batch moves the chip to its grade, and the strip keeps only that grade.</summary>
    public void SetSlotData(int _Slot, uint _MonsterCollectIdx, ulong _ItemUid, int _SlotCnt)
    {
        if (_SlotCnt == 1)
        {
            // Chip types are one above the card grades because 0 means all: a card of grade 2
            // selects type 3.
            var grade = (MONSTERCOMPOSE_TYPE)(MonsterCollectSettings.CardGrade(_MonsterCollectIdx) + 1);
            if (grade != m_SelectMonsterComposeType)
            {
                m_SelectMonsterComposeType = grade;
                ChangeCategorySlot();
            }
            // Runs even if the chip already matched, since a new batch has to narrow the strip in
            // either case.
            m_CollectInven?.UpdateItemGrade(m_SelectMonsterComposeType);
        }
        CUIMonsterCollectBatchSlot
            .At<CUIMonsterCollectComposeSlot>(m_UIItemView, _Slot)
            ?.SetSlot(_MonsterCollectIdx, _ItemUid);
        // Has to follow SetSlot, or the price would miss the card just added.
        SetComposeInfo();
    }

    public void ClearSlotData(int _Slot)
    {
        CUIMonsterCollectBatchSlot.At<CUIMonsterCollectComposeSlot>(m_UIItemView, _Slot)?.ClearSlot();
        SetComposeInfo();
    }

    public void AllClearSlotData()
    {
        // Empties the slots directly and works the price out once at the end, not after each slot.
        foreach (var slot in CUIMonsterCollectBatchSlot.All<CUIMonsterCollectComposeSlot>(m_UIItemView))
            slot.ClearSlot();
        SetComposeInfo();
    }

    /// <summary>Each pair costs the price of its card grade; the button wants an even count.</summary>
    public void SetComposeInfo()
    {
        // A slot counts as filled only if both its card index and its item uid are set.
        var filled = CUIMonsterCollectBatchSlot
            .All<CUIMonsterCollectComposeSlot>(m_UIItemView)
            .Where(slot => slot.m_ItemIdx != 0 && slot.m_ItemUid != 0)
            .ToList();
        if (filled.Count == 0)
        {
            m_UIGoldText.Text = "0";
            CGameUtility.SetButtonActive(m_UIFusionBtn, false, true);
            return;
        }

        // The first filled slot sets the price for the whole batch, which holds because the strip
        // offers a single grade once a card is in.
        int card = (int)filled[0].m_ItemIdx;
        if (!CGameTable.MonsterCollection.IsKey(card))
            return;
        int tier = (int)CGameTable.MonsterCollection.GetValue(card).MonsterGrade;
        if (!CGameTable.MonsterCollectCompose.IsKey(tier))
            return;

        // Whole division counts pairs: 5 cards at 1000 per pair show 2000 gold, and the button
        // stays off because 5 is odd.
        m_ComposeGold = CGameTable.MonsterCollectCompose.GetValue(tier).ComposeGold * (filled.Count / 2);
        m_UIGoldText.Text = StringHelper.GroupSeparator(m_ComposeGold);
        CGameUtility.SetButtonActive(m_UIFusionBtn, filled.Count % 2 == 0, true);
    }

    /// <summary>
    /// Undoes the shift by one between chips and grades: type 3 gives grade 2, and the chip for all
    /// gives -1.
    /// </summary>
    public MONSTERREGISTER_GRADE GetComposeMonGradeType() => (MONSTERREGISTER_GRADE)(m_SelectMonsterComposeType - 1);

    /// <summary>
    /// Does nothing when the collection window is not visible.
    /// </summary>
    public void FusionClick() =>
        ItemWindows.Visible<CUIItemCollect>(UI_UID.ItemCollection)?.SendMonsterCollectionCompose();

    public void ClearCollectView() => SetActive(false);
}

/*
 * Runs the three modes of the card book and the batch that goes with them. SetMonsterView is the
 * centre: it records the mode, shows one panel, empties the batch through ClearSlotData and then
 * initialises that panel. The other entry points read m_MonsterCollectView to decide which panel a
 * picked card or a changed entry goes to. The strip of owned cards belongs to
 * m_MonsterCollectEffectView, which is refreshed alongside the panels.
 */
namespace Qel;

/// <summary>
/// The card book tab. It shows the book, the fusion panel or the register panel, and holds the batch of up to 20
/// cards chosen for one fusion or one registration.
/// </summary>
public sealed partial class CUIMonsterCollectView : CUIGroupView
{
    public const int MaxSlots = 20;

    /// <summary>
    /// The order matters: IsEscape closes the first visible one, so the compose popup goes before
    /// the regist popup.
    /// </summary>
    private static readonly UI_UID[] ResultPopups =
    [
        UI_UID.MonsterCollect_ComposePopup,
        UI_UID.MonsterCollect_RegistPopup,
    ];

    public CUIMonsterCollectViewList m_UIViewList;
    public CUIMonsterCollectViewCompose m_UIViewCompose;
    public CUIMonsterCollectViewRegister m_UIViewRegister;
    public CUIMonsterCollectEffectView m_MonsterCollectEffectView;
    public Label m_MonsterCollectMainNotice;

    public MONSTERVIEW_TYPE m_MonsterCollectView;
    /// <summary>
    /// Emptied in place and never replaced, so code that holds this dictionary keeps seeing the
    /// current batch.
    /// </summary>
    public readonly Dictionary<int, CMonsterCollectSlot> m_dicSlotData = [];
    /// <summary>
    /// Goes back to none whenever the batch is emptied, so a grade never outlives the cards it was
    /// set for.
    /// </summary>
    public MONSTERREGISTER_GRADE m_SelectMonsterGrade = MONSTERREGISTER_GRADE.MONSTERREGISTER_NONE;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
    }

    /// <summary>
    /// The effect view learns the mode first, because SetMonsterView refreshes its strip by way of
    /// ClearSlotData.
    /// </summary>
    public void InitCollectView()
    {
        SetActive(true);
        m_MonsterCollectEffectView.InitMonsterCollectEffectData(MONSTERVIEW_TYPE.MONSTERVIEW_LIST);
        SetMonsterView(MONSTERVIEW_TYPE.MONSTERVIEW_LIST);
        m_MonsterCollectMainNotice.Text = CLocalization.Format("Text_ItemCollect_NoticeText");
    }

    /// <summary>
    /// Only hides the tab. The mode and the batch stay as they are until InitCollectView or
    /// SetCollectView runs again.
    /// </summary>
    public void ClearCollectView() => SetActive(false);

    /// <summary>
    /// Nothing compares the new mode with the old one, so asking for the current mode again also
    /// empties the batch.
    /// </summary>
    public void SetCollectView(MONSTERVIEW_TYPE _Type)
    {
        m_MonsterCollectEffectView.SetMonsterCollectEffectData(_Type);
        SetMonsterView(_Type);
    }

    /// <summary>Every change of mode starts with an empty batch.</summary>
    public void SetMonsterView(MONSTERVIEW_TYPE _Type)
    {
        m_MonsterCollectView = _Type;
        m_UIViewList.SetActive(_Type == MONSTERVIEW_TYPE.MONSTERVIEW_LIST);
        m_UIViewCompose.SetActive(_Type == MONSTERVIEW_TYPE.MONSTERVIEW_COMPOSE);
        m_UIViewRegister.SetActive(_Type == MONSTERVIEW_TYPE.MONSTERVIEW_REGISTER);
        // Must come before the panel's InitCollectView, or it would wipe whatever that call puts
        // into the slots.
        ClearSlotData();
        switch (_Type)
        {
            case MONSTERVIEW_TYPE.MONSTERVIEW_LIST:
                m_UIViewList.InitCollectView();
                break;
            case MONSTERVIEW_TYPE.MONSTERVIEW_COMPOSE:
                m_UIViewCompose.InitCollectView();
                break;
            case MONSTERVIEW_TYPE.MONSTERVIEW_REGISTER:
                m_UIViewRegister.InitCollectView();
                break;
        }
    }

    /// <summary>
    /// Both panels are cleared whatever the mode, so the hidden one keeps no card that has left the
    /// batch. The strip is refreshed last, when the batch is already empty.
    /// </summary>
    public void ClearSlotData()
    {
        m_dicSlotData.Clear();
        m_SelectMonsterGrade = MONSTERREGISTER_GRADE.MONSTERREGISTER_NONE;
        m_UIViewCompose.AllClearSlotData();
        m_UIViewRegister.AllClearSlotData();
        m_MonsterCollectEffectView.MonsterCollectInvenChange();
    }

    /// <summary>A card picked in the strip, or handed over by the item details.</summary>
    public void SelectInvenItem(uint _MonsterCollectIdx, ulong _ItemUid)
    {
        // Despite the name, true lets the pick go on and false drops it, in every mode.
        if (!GetMonsterCardLock(_MonsterCollectIdx, _ItemUid))
            return;

        switch (m_MonsterCollectView)
        {
            case MONSTERVIEW_TYPE.MONSTERVIEW_REGISTER:
                AddItemRegister(_MonsterCollectIdx, _ItemUid);
                break;
            case MONSTERVIEW_TYPE.MONSTERVIEW_COMPOSE:
                AddItemCompose(_MonsterCollectIdx, _ItemUid, out _, out _);
                break;
            // The book has no batch, so the card goes straight to the list panel.
            default:
                m_UIViewList.SendRegistItem(_MonsterCollectIdx, _ItemUid);
                break;
        }
    }

    public void SetRegisterItemIdx(List<int> _List)
    {
        // The other modes can skip this, because SetMonsterView initialises the list panel on the
        // way back to it.
        if (m_MonsterCollectView == MONSTERVIEW_TYPE.MONSTERVIEW_LIST)
            m_UIViewList.UpdateRegistItem(_List);
        m_MonsterCollectEffectView.MonsterCollectInvenChange();
    }

    public void SetCategoryAlarm(int _CardIdx) => m_UIViewList.SetCategoryAlarm(_CardIdx);

    public void ChangeLockData(int _CardIdx)
    {
        if (m_MonsterCollectView == MONSTERVIEW_TYPE.MONSTERVIEW_LIST)
            m_UIViewList.UpdateRegistItem([_CardIdx]);
        // Updates the one card in the strip, where the other change handlers refresh the whole
        // strip.
        m_MonsterCollectEffectView.m_CollectInven.SetItemUpdate((uint)_CardIdx);
    }

    public void ChangeItemData(uint _CardIdx)
    {
        m_MonsterCollectEffectView.MonsterCollectInvenChange();
        // The strip changes with any item, but the book is only updated for a card that has an
        // entry.
        bool isListed = CNetData.s_Instance.FindMonsterCard((int)_CardIdx) is not null;
        if (m_MonsterCollectView == MONSTERVIEW_TYPE.MONSTERVIEW_LIST && isListed)
            m_UIViewList.UpdateRegistItem([(int)_CardIdx]);
    }

    public void UpdateMonsterCollectSort() => m_UIViewList.SetAllViewData(null, false);

    public void AllUpdateMonsterCollectSort() => m_UIViewList.SetAllViewData(null, true);

    public void RefreshItemInfo(uint _MonsterCollectIdx, ulong _ItemUid) =>
        m_UIViewList.RefreshItem(_MonsterCollectIdx, _ItemUid);

    public void ReFreshInvenItem() => m_MonsterCollectEffectView.MonsterCollectInvenChange();

    /// <summary>
    /// True means the key press has been used up. The list panel is asked first, then the popups,
    /// then the base class.
    /// </summary>
    public bool IsEscape()
    {
        if (m_UIViewList.IsEscape())
            return true;
        // Both result popups sit below the windows that the back key reaches by itself.
        foreach (var popup in ResultPopups)
        {
            if (!CUIManager.s_Instance.IsVisible(popup))
                continue;

            CUIManager.s_Instance.CloseWindow(popup);
            // One press closes one popup; with both open, the second needs another press.
            return true;
        }
        return base.Escape();
    }
}

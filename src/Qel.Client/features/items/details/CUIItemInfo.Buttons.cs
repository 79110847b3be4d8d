/*
 * Decides which buttons the panel offers for an item. ShowEquipWIndowButtons first hides the
 * actions left from the previous item, then switches on those that fit the row and, for an owned
 * item, its lock and worn state. ShowOwnerButtons and ShowUseButtons hold these rules. The auction
 * display shares HideButtons and ShowBoardButton, and picks its own buttons.
 */
using static Qel.CGameTable;

namespace Qel;

// Which buttons an item gets. The short form of the panel has none but the close button.
public sealed partial class CUIItemInfo
{
    public Button? m_btnBoard;
    public Button? m_btnEnchant;
    public Button? m_btnDissolve;
    public Button? m_btnDelete;
    public Button? m_btnEquip;
    public Button? m_btnUse;
    public Button? m_btnLock;
    public Button? m_btnClose;
    public Button? m_btnComposeCard;
    public Button? m_btnRegistCard;
    public Button? m_btnSetItem;

    /// <summary>
    /// HideActions goes through this list, so an action button left out of it would stay visible
    /// from one item to the next. The lock and close buttons are not in it and are handled apart.
    /// </summary>
    private Button?[] ActionButtons =>
        [
            m_btnEquip,
            m_btnSetItem,
            m_btnEnchant,
            m_btnUse,
            m_btnDissolve,
            m_btnDelete,
            m_btnBoard,
            m_btnCompare,
            m_btnItemStatsInfo,
            m_btnAuctionPrice,
            m_btnBuy,
            m_btnComposeCard,
            m_btnRegistCard,
            m_btnRuneManagement,
            m_btnRuneMounting,
        ];

    public void ShowEquipWIndowButtons(SItemData row, int level, int count, bool soulEnchant, bool scrollCheck)
    {
        HideButtons();
        m_btnSetItem?.SetActive(Node.Parent?.Name != "Tr_Left" && CUIItemInfoSetItem.SetGroupOf(row) != 0);
        m_slotItem?.ClearItem();
        // For an owned item the count, soul enchant and scroll state come from the item and the
        // matching parameters are ignored; the level still comes from the caller.
        if (ItemData is { } item)
        {
            // An item that is not of a class-bound kind gets no mark, and so counts as not worn.
            EEquipType mark = row.IsUseClass() ? CUISlotBase.EquipMarkOf(item) : EEquipType.ET_None;
            ShowOwnerButtons(row, item, isWorn: mark != EEquipType.ET_None);
            m_slotItem?.SetIcon(row.Index, mark, item.m_cCnt, level, item.IsSoulEnchanted, item.RefusesSafeScroll);
        }
        else
        {
            m_slotItem?.SetIcon(row.Index, EEquipType.ET_None, count, level, soulEnchant, scrollCheck);
        }

        ShowBoardButton(row);
        m_slotItem?.SetSelect(false);
        m_btnBottom?.ShowBottomButtons(row, ItemData);
    }

    public void HideButtons()
    {
        HideActions();
        // The lock button is switched on here, which undoes HideButtons_ItemChange.
        m_btnLock?.SetActive(true);
        m_btnBottom?.HideBottomButton();
    }

    public void HideButtons_ItemChange()
    {
        HideActions();
        m_btnLock?.SetActive(false);
    }

    public void SetLock(bool locked)
    {
        // Child 0 shows while the item is unlocked and child 1 while it is locked, so their order
        // in the scene matters.
        m_btnLock?.Node.Children[0].SetActive(!locked);
        m_btnLock?.Node.Children[1].SetActive(locked);
    }

    /// <summary>Lets the tutorial point at the equip and use buttons.</summary>
    public void AddGuideCheckerComponent()
    {
        const int Equip = (int)CQuestGuideButtonChecker.EButtonType.ItemInfo_Btn_Equip;
        if (!CQuestGuideButtonChecker.s_dicGuideButton.ContainsKey(Equip))
            AddGuideChecker(m_btnEquip, Equip);

        AddGuideChecker(m_btnUse, (int)CQuestGuideButtonChecker.EButtonType.ItemInfo_Btn_Use);
    }

    private static void AddGuideChecker(Button? button, int type)
    {
        // A button that already has a checker is left alone, so repeated calls do not add a second
        // one.
        if (button is not null && button.Node.Get<CQuestGuideButtonChecker>() is null)
            button.Node.Add<CQuestGuideButtonChecker>().ButtonType = type;
    }

    private void HideActions()
    {
        foreach (Button? button in ActionButtons)
            button?.SetActive(false);
    }

    private void ShowBoardButton(SItemData row) =>
        m_btnBoard?.SetActive(CGameUtility.IsEquipment(row) || row is SItemDataSoulStone);

    private void ShowEquipButton(string captionKey)
    {
        m_btnEquip?.SetActive(true);
        m_btnEquip?.SetTextField(CLocalization.GetValue(captionKey));
    }

    private void ShowOwnerButtons(SItemData row, CNetData.CItemData item, bool isWorn)
    {
        bool isUnlocked = !item.m_blLock;
        // Spare means neither locked nor worn, which both dissolving and deleting require.
        bool isSpare = isUnlocked && !isWorn;
        if (row.IsUseClass())
            ShowUseButtons(row, isUnlocked);

        m_btnEnchant?.SetActive(isUnlocked && CGameUtility.IsEquipment(row) && row.m_Enchant_Check);
        m_btnComposeCard?.SetActive(isUnlocked && CGameUtility.IsMonsterCard(row));
        m_btnRegistCard?.SetActive(isUnlocked && CGameUtility.IsMonsterCard(row));
        m_btnDissolve?.SetActive(isSpare && row.Dissolve_Check);
        // Deleting is stricter than dissolving: a spare +1 item can be dissolved if its row allows
        // it, but only an item at +0 without a soul enchant can be deleted.
        m_btnDelete?.SetActive(isSpare && row.m_Destroy_Check && item is { m_cPower: 0, IsSoulEnchanted: false });
        SetLock(item.m_blLock);
    }

    private void ShowUseButtons(SItemData row, bool isUnlocked)
    {
        // The lock does not affect the equip button, so a locked item can still be put on or taken
        // off, while a consumable has to be unlocked to be used.
        if (CGameUtility.IsEquipment(row))
            ShowEquipButton(IsEquiped ? "Text_Unequip" : "Text_Equip");
        else if (CGameUtility.IsConsumption(row))
            m_btnUse?.SetActive(isUnlocked && row.Consumption_Type != EItemConsumptionType.ICT_RESET_AP);
        else if (row is SItemDataSoulStone)
            ShowEquipButton("Text_SoulStone_Management_In_Inven");
    }
}

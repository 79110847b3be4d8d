/*
 * Shows one row of goods and turns taps on it into calls to the window that owns it. Three SetItem
 * overloads fill the same fields from a shop row, a sold stack or an exchange row, and TapWindow
 * later hands those fields to the shop window or the exchange window. The window's answer decides
 * whether the row takes the mark, and the static m_selectedShopSlot remembers the last accepted
 * row. The cover objects hold state as well: whether a row is locked or sold out is read from
 * their being active.
 */
namespace Qel;

/// <summary>
/// One goods row of an NPC shop, or one sold stack that can be bought back. A tap goes to the shop window, or to the
/// item exchange window when the manager holds no shop.
/// </summary>
public sealed class CUIShopSlot : Component
{
    /// <summary>
    /// The bit of m_bBelong that sets the icon's scroll check: 3 &amp; 2 is 2, so it is on, while 1
    /// &amp; 2 is 0.
    /// </summary>
    private const int ScrollFlag = 2;

    /// <summary>The goods row tapped last, in whichever window shows goods rows.</summary>
    public static CUIShopSlot? m_selectedShopSlot;

    public Transform m_trItemSlot;
    public Label m_txtName;
    public Label m_txtPrice;
    public Image m_imgPrice;
    public Label m_txtInvenCount;
    public Image m_imgSelect;
    public Button m_btnDetail;
    public SceneObject m_goShopGuildLockGuildLevel;
    public Label m_txtLockGuildLevel;
    public SceneObject m_goShopGuildSoldOut;
    public Label m_txtItemSellLimitCount;
    public SceneObject m_goHaveSkill;

    public CUIItemSlot? m_ItemSlot;
    /// <summary>
    /// True for a sold stack that can be bought back. Such a row doesn't change its own mark in
    /// OnClick.
    /// </summary>
    public bool m_blWithdraw;
    public ulong m_nItemUID;
    public uint m_nItemIndex;
    public uint m_nStoreItemIndex;
    public EPropertType m_nMoneyType;
    public uint m_nMoneyItemIndex;
    /// <summary>
    /// The price before tax, which is what the windows receive on a tap; m_nPrice holds the amount
    /// shown on the row.
    /// </summary>
    public int m_nMoneyValue;
    public int m_nBundleCount;
    /// <summary>
    /// The stack's size for a sold item and 1 for goods and exchange rows, whose number per
    /// purchase is in m_nBundleCount.
    /// </summary>
    public int m_nCount;
    public string m_strName = "";
    public int m_nPrice;
    /// <summary>
    /// This and the next two are filled from exchange rows and passed to the exchange window alone.
    /// </summary>
    public int m_nEnchant;
    public bool m_blSoulEnchant;
    public bool m_blScrollCheck;
    public int slotIndex;

    /// <summary>
    /// Null when there is no manager, so that a tap is then refused instead of failing.
    /// </summary>
    private static CUIManager? Windows => CUIManager.HasInstance ? CUIManager.s_Instance : null;

    /// <summary>A goods row of the shop, at its place in the shop's list.</summary>
    public void SetItem(int index, CGameTable.SNpcStoreItem row, int shopTax, int localTax)
    {
        // Comes first because the icon slot is needed by SetIcon further down.
        MakeItemSlot();
        // A row whose item is unknown is left blank, without name, price or mark.
        if (CGameTable.s_ItemData.Find(row.Item_Id) is not { } item)
        {
            ClearItem();
            return;
        }

        slotIndex = index;
        m_blWithdraw = false;
        m_nItemIndex = row.Item_Id;
        m_nStoreItemIndex = row.Store_Item_ID;
        m_nMoneyValue = row.Money_Value;
        m_nMoneyType = row.Money_Type;
        // The item index counts only when the price is paid in an item; otherwise 0 is kept, so no
        // index from an earlier use of the row remains.
        m_nMoneyItemIndex = row.Money_Type == EPropertType.ITEM ? row.Money_ItemIndex : 0;
        m_nBundleCount = row.Item_Count;
        m_nCount = 1;
        SetSelect(false);

        m_ItemSlot!.SetIcon(row.Item_Id, nCount: row.Item_Count);
        ShowName(item);
        ShowPrice(row, shopTax, localTax);
        ShowLock(row);
        m_goShopGuildSoldOut.SetActive(false);
        CNetHandler.s_Instance.IsCheckShopBuyItem(row.Store_ID, row.Store_Item_ID);
        // Has to follow ShowLock, as IsLocked reads the cover that it sets. A locked row never
        // shows the learned mark.
        m_goHaveSkill.SetActive(!IsLocked && IsSkillLearned(item));
        m_txtItemSellLimitCount.Text = "";
        // Comes last because it looks at both the note's text and the learned mark.
        ShowNoteLine();
    }

    /// <summary>A stack that was sold here; its price is what buying it back costs.</summary>
    public void SetItem(CNetData.CItemData sold, int shopTax, int localTax)
    {
        MakeItemSlot();
        if (sold.Row is not { } item)
        {
            ClearItem();
            return;
        }

        m_blWithdraw = true;
        m_nItemUID = sold.m_item_uid;
        m_nMoneyType = EPropertType.GOLD;
        m_nItemIndex = sold.m_item_index;
        // The price of one piece; the whole stack's price is worked out below.
        m_nMoneyValue = item.m_Sell_Price;
        m_nBundleCount = 1;
        m_nCount = sold.m_cCnt;
        SetSelect(false);

        bool scrollCheck = (sold.m_bBelong & ScrollFlag) != 0;
        m_ItemSlot!.SetIcon(
            sold.m_item_index,
            EEquipType.ET_None,
            sold.m_cCnt,
            sold.m_cPower,
            sold.IsSoulEnchanted,
            scrollCheck
        );
        ShowName(item);
        // Multiplied as double, because a high price times a large stack could pass the range of
        // int.
        double stackPrice = (double)item.m_Sell_Price * sold.m_cCnt;
        // Adds the commission to the stack's price. With a commission of 5000, a sell price of 200
        // and 3 pieces: 5 * 200 / 100 * 3 = 30, plus 600, makes 630. The cast drops any fraction.
        m_nPrice = (int)(shopTax / 1000.0 * item.m_Sell_Price / 100 * sold.m_cCnt + stackPrice);
        m_txtPrice.Text = StringHelper.GroupSeparator(m_nPrice);
        m_imgPrice.Sprite = Propert.Icon(item.m_Sell_Money_Type);
        HideCovers();
        m_txtItemSellLimitCount.Text = "";
        ShowNoteLine();
    }

    /// <summary>An item that the exchange window's source can become, at its price in diamonds.</summary>
    public void SetItem(CGameTable.SItemChangeShop row)
    {
        MakeItemSlot();
        if (CGameTable.s_ItemData.Find(row.ItemIndex) is not { } item)
        {
            ClearItem();
            return;
        }

        m_blWithdraw = false;
        m_nItemIndex = row.ItemIndex;
        m_nMoneyType = row.MoneyType;
        m_nMoneyValue = row.MoneyValue;
        m_nBundleCount = row.ItemCount;
        m_nCount = 1;
        m_nEnchant = row.EnchantLevel;
        m_blSoulEnchant = row.SoulEnchant != 0;
        m_blScrollCheck = row.ScrollCheck;
        SetSelect(false);

        m_ItemSlot!.SetIcon(
            row.ItemIndex,
            EEquipType.ET_None,
            row.ItemCount,
            row.EnchantLevel,
            m_blSoulEnchant,
            row.ScrollCheck
        );
        ShowName(item);
        // Exchange prices are shown as the table gives them, with no tax added.
        m_nPrice = row.MoneyValue;
        m_txtPrice.Text = StringHelper.GroupSeparator(m_nPrice);
        m_imgPrice.Sprite = Propert.Icon(row.MoneyType);
        HideCovers();
        m_goHaveSkill.SetActive(false);
        m_txtItemSellLimitCount.Text = "";
        ShowNoteLine();
    }

    /// <summary>Shows how many the bag holds, or hides the count.</summary>
    public void ShowLeftCount(bool show)
    {
        if (CNetData.s_Instance is not { } data)
            return;

        m_txtInvenCount.SetActive(show);
        if (show)
        {
            // Adds up the stacks of this item, as it may lie in several: stacks of 100 and 30 show
            // 130. SetItem must have set the index before.
            int held = data.ItemsOfIndex(m_nItemIndex).Sum(item => (int)item.m_cCnt);
            m_txtInvenCount.Text = StringHelper.GroupSeparator(held);
        }
    }

    public void SetSelect(bool select) => m_imgSelect.SetActive(select);

    /// <summary>
    /// The id isn't looked at, since the list has already picked the rows that match it.
    /// </summary>
    public void VisibleOnSoldOutImg(int _) => m_goShopGuildSoldOut.SetActive(true);

    public void UpdateGoodsLimitCount(int limit, int bought, ENpcShopResetType type)
    {
        string? period = type switch
        {
            ENpcShopResetType.NSRT_DAILY => "Text_Store_EveryDay",
            ENpcShopResetType.NSRT_WEEKLY => "Text_Store_EveryWeek",
            ENpcShopResetType.NSRT_MONTHLY => "Text_Store_EveryMonth",
            ENpcShopResetType.NSRT_UNLIMIT => "Text_Store_SeasonLimit",
            ENpcShopResetType.NSRT_LIMIT => "Text_Store_AllDay",
            _ => null,
        };
        // With a daily limit, 2 bought of 5 reads as the daily text followed by ", (2/5)"; a reset
        // type outside the five gives "(2/5)" alone.
        string prefix = period is null ? "" : CLocalization.GetValue(period) + ", ";
        m_txtItemSellLimitCount.Text = $"{prefix}({bought}/{limit})";
        ShowNoteLine();
    }

    /// <summary>
    /// The line under the name shows only with a buy limit or a learned mark, so that a name alone stands level with
    /// its icon and price.
    /// </summary>
    private void ShowNoteLine()
    {
        bool hasNote = m_txtItemSellLimitCount.Text.Length > 0 || m_goHaveSkill.IsActive;
        // Switches the parent node, so that the whole line gives up its space and not just the
        // text.
        m_txtItemSellLimitCount.Node.Parent?.SetActive(hasNote);
    }

    public void ClearItem()
    {
        m_ItemSlot?.ClearItem();
        m_strName = "";
        m_txtName.Text = "";
        m_txtPrice.Text = "";
        SetSelect(false);
    }

    public void OnClick()
    {
        // Sold out or locked rows ignore a tap, and the row chosen before keeps its mark.
        if (m_goShopGuildSoldOut.IsActive || IsLocked)
            return;

        var previous = m_selectedShopSlot.IfAlive;
        // Taken off before the window is asked and put back below if it refuses, so two goods rows
        // are never left marked by a tap. If the previous row is this one, an accepted tap simply
        // marks it again.
        if (!m_blWithdraw)
            previous?.SetSelect(false);

        if (TapWindow(isLong: false))
        {
            // Set only after the window has accepted, so during the call the window still finds
            // the former row here.
            m_selectedShopSlot = this;
            if (!m_blWithdraw)
                SetSelect(true);
        }
        else if (!m_blWithdraw)
        {
            previous?.SetSelect(true);
        }
    }

    /// <summary>
    /// A long press leaves the mark and m_selectedShopSlot alone, and it also works on locked and
    /// sold out rows.
    /// </summary>
    public void OnLongClick() => TapWindow(isLong: true);

    protected override void OnCreate() => SetSelect(false);

    protected override void OnDestroy() => m_imgPrice.IfAlive?.Sprite = null;

    /// <summary>
    /// The cover is the only record of the lock, so hiding it unlocks the row.
    /// </summary>
    private bool IsLocked => m_goShopGuildLockGuildLevel.IsActive;

    /// <summary>Asks the manager which window holds goods rows, whether or not it is open.</summary>
    private bool TapWindow(bool isLong)
    {
        // The shop comes first: as long as the manager holds it, taps go there and the exchange
        // window isn't asked.
        if (Windows?.GetWindow<CUINpcShop>(UI_UID.Shop_Npc) is { } shop)
        {
            return shop.OnShopSlotClick(
                m_nItemUID,
                m_nStoreItemIndex,
                m_nItemIndex,
                m_nMoneyType,
                m_nMoneyItemIndex,
                m_nMoneyValue,
                m_nBundleCount,
                m_nCount,
                isLong
            );
        }

        // With neither window there is nobody to take the tap, so the row isn't marked.
        if (Windows?.GetWindow<CUIItemChange>(UI_UID.ItemChange) is not { } exchange)
            return false;

        // A tap takes the whole stack; a long press shows one of it.
        int count = isLong ? m_nCount : m_nBundleCount;
        return exchange.OnShopSlotClick(
            m_nItemIndex,
            count,
            m_nEnchant,
            m_nMoneyType,
            m_nMoneyValue,
            m_blSoulEnchant,
            m_blScrollCheck,
            isLong
        );
    }

    private void MakeItemSlot()
    {
        // A row can be filled more than once; the icon slot is built the first time and kept, or
        // else icons would pile up.
        if (m_ItemSlot.IsAlive)
            return;

        m_ItemSlot = CUIUtile.AddChild<CUIItemSlot>(m_trItemSlot, SlotGrid.SlotTemplate);
        m_ItemSlot?.SetSlotEvent(ShopWindows.NpcShop, CUISlotBase.EventType.Evt_NpcShop_General);
        // The icon's own click is switched off, since taps are handled by the row in OnClick.
        m_ItemSlot?.ActiveClickEvent(false);
        if (Node.Get<CUISlotEvent>() is { } hold)
        {
            hold.Disabled = true;
            hold.ProgressBar = m_ItemSlot?.Node.FindBelow<Slider>(true);
        }
    }

    private void ShowName(CGameTable.SItemData item)
    {
        m_strName = item.Name;
        m_txtName.Text = m_strName;
    }

    private void ShowPrice(CGameTable.SNpcStoreItem row, int shopTax, int localTax)
    {
        // A price in items carries no tax, so the table's value is shown unchanged.
        if (row.Money_Type == EPropertType.ITEM)
        {
            m_imgPrice.Sprite = CGameTable.s_ItemData.Find(row.Money_ItemIndex) is { } money
                ? CSpriteAtlas.GetItemSprite(money.Icon_Img)
                : null;
            m_nPrice = row.Money_Value;
        }
        else
        {
            m_imgPrice.Sprite = Propert.Icon(row.Money_Type);
            // Without a shop window the type is null, which counts as taxed.
            bool isTaxFree = ShopWindows.NpcShop?.NpcShopType is ENpcShopType.NST_SEASONCOIN or ENpcShopType.NST_EVENT;
            m_nPrice = isTaxFree
                ? row.Money_Value
                : (int)((shopTax / 1000.0 + localTax) * row.Money_Value / 100 + row.Money_Value);
        }
        m_txtPrice.Text = StringHelper.GroupSeparator(m_nPrice);
    }

    private void ShowLock(CGameTable.SNpcStoreItem row)
    {
        // Starts from an open row, as the checks below only ever switch the lock on.
        HideCovers();
        bool isGuildShop =
            CGameTable.s_NpcStore.IsKey(row.Store_ID)
            && CGameTable.s_NpcStore.GetValue(row.Store_ID).Store_Type == ENpcShopType.NST_GUILDSHOP;
        if (isGuildShop && CNetData.s_Instance.GetGuildLevel() < row.Open_GuildLvLimit)
        {
            m_goShopGuildLockGuildLevel.SetActive(true);
            m_txtLockGuildLevel.Text = $"{CLocalization.GetValue("Text_GuildLevel")}.{row.Open_GuildLvLimit}";
        }
        // Checked in every kind of shop and after the guild's level, so when both are too low the
        // row shows the player's level: guild 2 of 3 and player 10 of 20 gives the text for 20.
        if (CNetData.s_Instance.m_MyPlayer.m_bLevel < row.Open_PlayerLvLimit)
        {
            m_goShopGuildLockGuildLevel.SetActive(true);
            m_txtLockGuildLevel.Text = CLocalization.Format("Text_Store_AndMoreThan", row.Open_PlayerLvLimit);
        }
    }

    private void HideCovers()
    {
        m_goShopGuildLockGuildLevel.SetActive(false);
        m_goShopGuildSoldOut.SetActive(false);
    }

    /// <summary>
    /// Only special consumables name a skill that they teach; for other items the type test fails
    /// and the answer is false.
    /// </summary>
    private static bool IsSkillLearned(CGameTable.SItemData item) =>
        item is CGameTable.SItemDataConsumptionSpecial special
        && CNetData.s_Instance.SkillList.ContainsKey(special.m_Get_Skill_ID);
}

/*
 * Fills a panel for one card and offers the actions on it. SetItemData stores the card and the
 * owned item's uid, rebuilds the list of effects and sets the buttons; the click handlers later
 * work from those two stored values. Registration is sent through the card list, protection goes
 * through a popup of the collection window, and the auction button starts a search in the auction
 * window. Showing or hiding the panel also shows or hides the dark backing behind it.
 */
namespace Qel;

/// <summary>
/// One card of the book: its name and level, what registering one costs, every effect it can roll by grade, and the
/// ways to register one (with or without protection) or to look it up in the auction house.
/// </summary>
public sealed class CUIMonsterCollectItemInfo : CUIBase
{
    public Button m_Close;
    public SceneObject m_ItemSlotObj;
    public Label m_ItemName;
    public Label m_ItemPrice;
    public CUIScrollViewBaseUint m_scrollViewGrid;
    public Button m_ItemRegistration;
    public Button m_ItemProtection;
    public Button m_ItemAuction;
    public CUIMonsterCollectViewList? m_ViewList;
    public SceneObject m_BlackBack;

    /// <summary>
    /// Keyed by the effect's position in its group, counted from 0, and not by effect id.
    /// </summary>
    public readonly Dictionary<uint, CItemCollectItemInfoData> m_DicScrollData = [];

    [Transient]
    public CUIItemSlot? m_ItemSlot;
    public int m_MonsterCollectIdx;
    /// <summary>
    /// Finds the owned item in the inventory; with 0 neither registration nor protection goes
    /// ahead.
    /// </summary>
    public ulong m_MonsterCollectUid;

    protected override void OnCreate()
    {
        m_ItemSlot = CUIUtile.AddChildGetComponent<CUIItemSlot>(m_ItemSlotObj, "UI/ItemSlot");
        m_ItemSlot?.RemoveRaycast();
        // Both callbacks read the same dictionary. A position and a key lead to the same entry
        // because the keys are the positions.
        m_scrollViewGrid.OnGetItem = OnGetItem;
        m_scrollViewGrid.OnGetItemByKey = OnGetItemByKey;
        m_Close.Clicked.Add(CloseClick);
        m_ItemRegistration.Clicked.Add(ItemRegistrationClick);
        m_ItemProtection.Clicked.Add(ItemProtectionClick);
        m_ItemAuction.Clicked.Add(ItemAuctionClick);
    }

    protected override void OnEnable() => m_BlackBack.SetActive(true);

    /// <summary>
    /// The backing may already be gone when the screen is torn down, hence the check that it is
    /// alive.
    /// </summary>
    protected override void OnDisable() => m_BlackBack.IfAlive?.SetActive(false);

    public void SetItemData(int _MonsterCollectIdx, ulong _ItemUid)
    {
        SetActive(true);
        Node.MoveToLast();
        m_MonsterCollectIdx = _MonsterCollectIdx;
        m_MonsterCollectUid = _ItemUid;
        // Emptied before the table lookup, so an unknown card does not show the effects of the
        // card before it.
        m_DicScrollData.Clear();
        if (CGameTable.MonsterCollection.IsKey(_MonsterCollectIdx))
            ShowCard(CGameTable.MonsterCollection.GetValue(_MonsterCollectIdx));
        // Comes after ShowCard, which fills the dictionary that the list draws from.
        m_scrollViewGrid.SetDicItems(m_DicScrollData, true);
    }

    public void ItemRegistrationClick()
    {
        // Without a card index and an owned item there is nothing to send; the click is logged and
        // the panel stays open.
        if (m_MonsterCollectIdx <= 0 || m_MonsterCollectUid == 0)
        {
            Log.Info(
                $"MonsterCollection  ItemRegistrationClick NotData -> {m_MonsterCollectIdx} - {m_MonsterCollectUid}"
            );
            return;
        }

        m_ViewList?.SendRegistItemCard(m_MonsterCollectIdx, m_MonsterCollectUid);
        CloseClick();
    }

    public void ItemProtectionClick()
    {
        if (m_MonsterCollectIdx <= 0 || m_MonsterCollectUid == 0)
        {
            Log.Info(
                $"MonsterCollection  ItemProtectionClick NotData -> {m_MonsterCollectIdx} - {m_MonsterCollectUid}"
            );
            return;
        }

        // Nothing is sent here: the popup receives the card and the uid and takes over, so this
        // panel can close.
        ItemWindows
            .Existing<CUIItemCollect>(UI_UID.ItemCollection)
            ?.OpenMonsterProtectionNonePopup(m_MonsterCollectIdx, m_MonsterCollectUid);
        CloseClick();
    }

    public void ItemAuctionClick()
    {
        // The auction house is checked first, and the item is looked up only if that passes. If
        // either fails, the click has no effect.
        if (
            !CUIAuctionWindow.OpenPossibleCheck() || CGameTable.ItemData.Find((uint)m_MonsterCollectIdx) is not { } item
        )
            return;
        if (CUIManager.s_Instance.GetCreateWindow<CUIAuctionWindow>(UI_UID.Auction) is not { } auction)
            return;

        auction.m_blReqList = false;
        auction.SearchItem(item);
    }

    public void CloseClick() => SetActive(false);

    /// <summary>
    /// Returns true only if the panel was open and has used up the key, so that the window does not
    /// close along with it.
    /// </summary>
    public bool IsEscape()
    {
        if (!ACTIVE)
            return false;

        CloseClick();
        return true;
    }

    public CBaseScrollItem? OnGetItem(int i) => m_DicScrollData.GetValueOrDefault((uint)i);

    public CBaseScrollItem? OnGetItemByKey(uint key) => m_DicScrollData.GetValueOrDefault(key);

    private void ShowCard(CGameTable.SMonsterCollect card)
    {
        string colour = CGameUtility.GetMonsterGradeNameColor((EMonsterType)card.MonsterGrade);
        m_ItemName.Text =
            $"<color=#{colour}>{card.m_MonsterName}</color>\n<color=#{colour}>Lv.{card.Monster_LV}</color>";
        m_ItemSlot?.ClearIcon();
        m_ItemSlot?.SetIcon((uint)card.CardId, EEquipType.ET_None, 0, 0, false, false);
        // A group that is missing from the table leaves the effect list empty, while the name and
        // the price still show.
        if (CGameTable.MonsterCollectRandom.IsKey(card.EffectGroupId))
        {
            var effects = CGameTable.MonsterCollectRandom.GetValue(card.EffectGroupId).ListEffectData;
            // The position doubles as the grade: the second effect gets key 1 and the text colour
            // of grade 1.
            foreach (var (grade, effect) in effects.Index())
            {
                m_DicScrollData[(uint)grade] = new CItemCollectItemInfoData
                {
                    _StrText = CGameUtility.EffectListtoString([effect], "\n"),
                    _TextColor = CGameUtility.GetEffectGradeTextColor((MONSTERREGISTER_GRADE)grade),
                };
            }
        }
        m_ItemPrice.Text = $" {StringHelper.GroupSeparator(card.CostGold)}";
        ShowButtons(card);
        // The button is hidden if the card has no item row or the row does not allow auctions.
        m_ItemAuction.SetActive(CGameTable.ItemData.Find((uint)card.CardId)?.Auction_Check == true);
    }

    /// <summary>An owned, spare card can be registered; protection only keeps effects of grades 1 to 3.</summary>
    private void ShowButtons(CGameTable.SMonsterCollect card)
    {
        // Both stay false when the uid is not in the inventory, which disables both buttons.
        bool canRegister = false;
        bool canProtect = false;
        if (CNetData.s_Instance.m_dicInvenItem.TryGetValue(m_MonsterCollectUid, out var item))
        {
            // An item counts as spare if it is not locked and at least one is left.
            bool isSpare = !item.m_blLock && item.m_cCnt >= 1;
            // Gives no entry for a card that has not been registered yet.
            var entry = CNetData.s_Instance.FindMonsterCard(card.CardId);
            // A missing entry yields null and passes, so a first registration is allowed; an entry
            // whose lock is 1 blocks it.
            canRegister = isSpare && entry?.m_byLock is null or 0;
            // Protection needs an effect to keep, so it asks for an existing entry as well as
            // everything that registration asks for.
            canProtect =
                canRegister
                && entry is not null
                && CGameUtility.UseMonsterCollectProtection(card.GetEffectGrade((uint)entry.m_nEffectID));
        }
        CGameUtility.SetButtonActive(m_ItemRegistration, canRegister, true);
        CGameUtility.SetButtonActive(m_ItemProtection, canProtect, true);
    }
}

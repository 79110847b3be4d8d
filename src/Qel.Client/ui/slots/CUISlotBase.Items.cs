/*
 * Fills a slot from a bag record or from an index of the item table. SetItem stores the record,
 * works out its equip mark and passes its values to SetIcon, which looks up the table row and
 * draws icon, frame, count, level and sockets. SetIcon by itself leaves the stored record as it
 * is. It is virtual, so a derived slot can add its marks in the same pass.
 */
namespace Qel;

public partial class CUISlotBase
{
    private static readonly Color CashAccessoryColor = new(1, 0.5803922f, 0, 1);
    private static readonly Color HalfSeenColor = new(1, 1, 1, 0.5f);

    /// <summary>Shows a record of the bag. None, or an empty one, clears the slot.</summary>
    public void SetItem(CNetData.CItemData? item)
    {
        // Without the net data the slot keeps what it shows and is not even cleared.
        if (CNetData.s_Instance is null)
            return;

        if (item is null || item.m_cCnt == 0)
        {
            ClearItem();
            return;
        }

        // Stored before SetIcon, because the bag slot's override reads the lock and new state from
        // it.
        m_itemData = item;
        EEquipType mark = EquipMarkOf(item);
        SetIcon(item.m_item_index, mark, item.m_cCnt, item.m_cPower, item.IsSoulEnchanted, item.RefusesSafeScroll);
        SetEnchantLevel(item.m_cPower);
        SetRuneSlotIcon(item);
    }

    /// <summary>
    /// An unknown uid gives null, which clears the slot.
    /// </summary>
    public void SetItem(ulong itemUID) => SetItem(CNetData.s_Instance?.m_dicInvenItem.GetValueOrDefault(itemUID));

    public void SetItem(CNetData.EquipItem item) => SetItem(item.m_item_uid);

    public void SetItemAlphaShow(CNetData.CItemData? item, bool blAlpha)
    {
        SetItem(item);
        // Other ways of filling the slot leave this tint alone, so a dimmed slot stays dimmed
        // until this is called with false.
        m_imgItem.Color = blAlpha ? HalfSeenColor : Color.White;
    }

    /// <summary>Shows an item of the table. An unknown index changes nothing.</summary>
    public virtual void SetIcon(
        uint nIndex,
        EEquipType eEquiped = EEquipType.ET_None,
        int nCount = 0,
        int nLevel = 0,
        bool blSoulEnchant = false,
        bool blScrollCheck = false
    )
    {
        if (CGameTable.s_ItemData.Find(nIndex) is not { } row)
            return;

        // Has to run before the values are written: with the index still 0, the first
        // initialisation clears the icon and the level.
        EnsureInitialized();
        // The setter also drops any currency or monster that the slot stood for.
        ItemIndex = nIndex;
        ItemPower = nLevel;
        ItemCount = nCount;
        ItemSoulEnchant = blSoulEnchant;
        SetScrollCheck(blScrollCheck);

        bool isCash = CGameUtility.IsCashAccessary(row.Equip_Slot);
        Color background = isCash ? CashAccessoryColor : CGameUtility.GetItemGradeColor(row.Grade);
        ShowIcon(CSpriteAtlas.GetItemSprite(row.Icon_Img), background);
        SetCardFrame(row);
        // An item that does not stack passes 0, so its count stays hidden even if nCount is 5.
        // ItemCount still holds the 5.
        SetCountAboveOne(row.Stack_Count > 1 ? nCount : 0);
        SetEnchantLevel(nLevel);
        SetRuneSlotFrame(nIndex, nLevel);
    }

    public void SetScrollCheck(bool blCheck) => m_imgScrollCheck?.SetActive(blCheck);

    public bool GetScrollCheck() => m_imgScrollCheck is { Node.IsActive: true };

    /// <summary>Moves the enchant level into the badge that runes wear.</summary>
    public virtual void SetRuneEnchantText()
    {
        if (m_goRuneEnchant is null)
            return;

        // Call this once after each filling. The ordinary badge is hidden below, so a second call
        // in a row would find it inactive and hide the rune badge too.
        m_goRuneEnchant.SetActive(m_goEnchant is { IsActive: true });
        if (m_goEnchant is not { IsActive: true })
            return;

        LabelOf(m_goRuneEnchant).Text = LabelOf(m_goEnchant).Text;
        m_goEnchant.SetActive(false);
    }

    /// <summary>Fills the socket marks that hold a rune.</summary>
    public void SetRuneSlotIcon(CNetData.CItemData item)
    {
        if (!CGameUtility.CanAttachRune(item.m_item_index))
            return;

        // Zip ends with the shorter list, so surplus sockets or runes are passed over.
        foreach ((CUISmallRuneSlot socket, uint rune) in smallRuneSlots.Zip(item.runeIndexArray))
            socket.SetActiveRuneSlot(rune != 0);
    }

    /// <summary>Shows a mark for each socket that the enchant level has opened.</summary>
    public void SetRuneSlotFrame(uint itemIndex, int grade)
    {
        const int NoSocket = -1;
        List<int> levels = CGameTable.s_ItemData.GetItemSocketConditions(itemIndex) ?? [];
        // With levels 0, 5 and -1 and a grade of 5, the first two marks show and the third stays
        // hidden. Marks beyond the list are hidden as well.
        for (int i = 0; i < smallRuneSlots.Count; i++)
            smallRuneSlots[i].SetActive(i < levels.Count && levels[i] != NoSocket && grade >= levels[i]);
    }

    /// <summary>Items of the set in use get the plain mark, and those of the other set its letter.</summary>
    internal static EEquipType EquipMarkOf(CNetData.CItemData item)
    {
        ulong uid = item.m_item_uid;
        if (CSoulStoneHelper.IsSoulStone(item.m_item_index))
            return CSoulStoneHelper.GetEquipSetType(uid);

        CNetData.CPlayerGameData player = CNetData.s_Instance.m_MyPlayer;
        // The first fitting arm wins, so an item worn in both sets gets the plain mark. With set 0
        // in use, an item worn only in set B gets the B mark.
        return (player.m_nSelectPartSet, player.IsContainEquipItemSetA(uid), player.IsContainEquipItemSetB(uid)) switch
        {
            (0, true, _) or (1, _, true) => EEquipType.ET_Equipped,
            (0, _, true) => EEquipType.ET_Equipped_B,
            (1, true, _) => EEquipType.ET_Equipped_A,
            _ => EEquipType.ET_None,
        };
    }

    private static Label LabelOf(SceneObject badge) => badge.Children[0].Require<Label>();

    private void SetEnchantLevel(int level)
    {
        if (m_goEnchant is null)
            return;

        LabelOf(m_goEnchant).Text = $"{level}";
        m_goEnchant.SetActive(level > 0);
    }

    private void SetCardFrame(CGameTable.SItemData row)
    {
        bool isCard = row.Item_Type == EItemType.IT_CARD_MONSTER;
        // An item that is no card also loses the sprite, so a reused slot keeps no old frame.
        m_imgSubItem?.Sprite = isCard ? CGameUtility.GetMonsterCodeGradeSprite(row.Grade) : null;
        m_imgSubItem?.SetActive(isCard);
    }
}

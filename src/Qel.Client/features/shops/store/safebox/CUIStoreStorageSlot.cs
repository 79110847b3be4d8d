/*
 * Draws one safebox entry and carries the taking of it. OnUpdateViews binds the slot to an entry
 * and looks up its goods for the name, pictures and amount. A tap asks the player first and then
 * sends the request with this slot, whose ResStorageTake has the store drop the entry when the
 * result is 0.
 */
namespace Qel;

/// <summary>One purchase in the safebox: what it gives, when it was bought, and the button that takes it.</summary>
public sealed class CUIStoreStorageSlot : CUIScrollSlotBase
{
    public Label m_txtBuyDate;
    public Image m_imgGoodsIcon;
    public Label m_txtGoodsName;
    public Image m_imgGetMoenyType;
    public Label m_txtGetMoneyAmount;
    public Button m_btnTake;

    private CNetData.CStoreStorageData? m_storeItem;

    protected override void OnCreate() => m_btnTake.Clicked.Add(ReqTakeGoods);

    protected override void OnDestroy()
    {
        m_imgGoodsIcon.Sprite = null;
        m_imgGetMoenyType.Sprite = null;
    }

    public override void OnUpdateViews(CBaseScrollItem? _item)
    {
        // An item of another kind, or null, leaves the slot as it was, with its earlier entry
        // still bound.
        if (_item is not CNetData.CStoreStorageData entry)
            return;

        m_storeItem = entry;
        m_txtBuyDate.Text = StringHelper.DateFormat(GameTimer.ServerTimeToDateTime(entry.m_lCreate), 0, 5, 2);
        if (
            CGameTable.StoreData.IsKey(entry.m_nStoreIndex)
            && CGameTable.StoreData.GetValue(entry.m_nStoreIndex) is { } goods
        )
            ShowGoods(goods);

        // The pictures are switched after ShowGoods, because only then is it settled which of them
        // have a sprite.
        m_imgGoodsIcon.SetActive(m_imgGoodsIcon.Sprite is not null);
        m_imgGetMoenyType.SetActive(m_imgGetMoenyType.Sprite is not null);
        m_txtGetMoneyAmount.SetActive(m_txtGetMoneyAmount.Text.Length > 0);
    }

    public void ReqTakeGoods()
    {
        if (m_storeItem is not { } entry)
            return;

        // The entry is held from the tap on, so the request names the purchase the player was
        // asked about even if the slot is bound to another before the answer.
        CUIStoreStorage.AskToTake(() => CNetHandler.s_Instance.cs_safebox_get_req(entry.m_nSafeBoxUID, this));
    }

    public void ResStorageTake(int _nRet)
    {
        // Any result other than 0 leaves the entry in the list.
        if (_nRet == 0 && m_storeItem is { } entry && ShopWindows.Store is { } store)
            store.RemoveGoods(entry);
    }

    /// <summary>A later reward of the goods shows over an earlier one.</summary>
    private void ShowGoods(CGameTable.SStoreBase goods)
    {
        m_txtGoodsName.Text = goods.Item_Name;
        // The slot is reused, so sprites of earlier goods must go; the fallback at the end also
        // works only while the goods icon is null.
        m_imgGoodsIcon.Sprite = null;
        m_imgGetMoenyType.Sprite = null;
        m_txtGetMoneyAmount.Text = "0";
        foreach (var reward in goods.rewardData)
        {
            if (reward.Give_Reward_Type == 0)
                continue;
            // Items and other properties have separate places, so goods giving both an item and a
            // currency show the item's icon beside the currency's icon and amount.
            if (reward.Give_Reward_Type != (int)EPropertType.ITEM)
            {
                m_imgGetMoenyType.Sprite = Propert.ItemIcon((EPropertType)reward.Give_Reward_Type);
                m_txtGetMoneyAmount.Text = StringHelper.GroupSeparator(reward.Give_Reward_Value);
            }
            else if (CGameTable.ItemData.Find(reward.Give_Reward_ID) is { } item)
            {
                m_imgGoodsIcon.Sprite = CSpriteAtlas.GetItemSprite(item.Icon_Img);
            }
        }

        // Goods that give no item, such as diamonds, show their own picture from the store instead of a hole.
        m_imgGoodsIcon.Sprite ??= CSpriteAtlas.GetStoreSprite(goods.StoreItem_Img);
    }
}

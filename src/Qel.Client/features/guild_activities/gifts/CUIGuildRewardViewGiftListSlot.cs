namespace Qel;

/// <summary>One gift given: the goods' picture and name, the receiver, the price in guild gold and the time.</summary>
public sealed class CUIGuildRewardViewGiftListSlot : CUIScrollSlotBase
{
    public Image m_imgItemSlot;
    public Label m_txtItemName;
    public Label m_txtReceivePlayerName;
    public Image m_imgCash;
    public Label m_txtItemCost;
    public Label m_txtReceiveTime;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_imgCash.Sprite = PropertDisplay.ItemIcon(EPropertType.GUILD_FUND);
    }

    public uint GetStoreID() => GuildGiftStore.StoreID();

    public override void OnUpdateViews(CBaseScrollItem? item)
    {
        if (item is not CNetData.CGuildPresentLog log)
            return;
        var goods = GuildGiftStore.Goods(GetStoreID());
        if (goods.Count == 0)
            return;

        // A gift whose goods the store no longer sells keeps its receiver, price and time.
        if (goods.FirstOrDefault(row => row.Store_Item_ID == (uint)log.m_nItemIdx) is { Store_Item_ID: not 0 } row)
        {
            m_imgItemSlot.Sprite = CSpriteAtlas.GetGuildPresentSprite(row.NPCStoreItem_Img);
            m_txtItemName.Text = GuildGiftStore.ItemName(row.Item_Id);
        }
        m_txtReceivePlayerName.Text = log.m_CharName;
        m_txtItemCost.Text = StringHelper.GroupSeparator(log.m_lItemPrice);
        m_txtReceiveTime.Text = StringHelper.DateFormat(GameTimer.ServerTimeToDateTime(log.m_tDate), 1, 4);
    }
}

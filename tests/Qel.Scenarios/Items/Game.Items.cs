namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the equipment window on the bag's first tab.</summary>
    public CUIInven OpenBag()
    {
        Click("Btn_Inven");
        Click("Tab_All");
        return Find<CUIInven>();
    }

    /// <summary>Walks to the warehouse keeper in town and opens the warehouse, once its stock has come.</summary>
    public CUIStorage OpenWarehouse()
    {
        const uint keeper = 1008;
        TalkUntilOpen(keeper, UI_UID.Storage);
        var window = Find<CUIStorage>();
        Slot("Iron Ingot", window.m_scStorage);
        return window;
    }

    /// <summary>The slot of the bag, or of another grid, that shows an item.</summary>
    public CUIItemSlot Slot(string itemName, Component? within = null) =>
        Find<CUIItemSlot>(slot => slot.ItemData?.Row?.NameNormal == itemName, within ?? Find<CUIInven>());

    public CUIItemInfo Details(CUIItemInfo.EItemInfoPosition position = CUIItemInfo.EItemInfoPosition.CENTER) =>
        Find<CUIItemInfo>(panel => panel.m_ePosition == position);

    /// <summary>How many of an item the sandbox holds in the player's bag.</summary>
    public int Held(uint item) => Server.Use<Bag>().Count(Player, item);

    /// <summary>Types a number on the open number pad, digit by digit.</summary>
    public CUINumberPadPopup TypeOnPad(long number)
    {
        var pad = Find<CUINumberPadPopup>();
        foreach (char digit in $"{number}")
            Click($"Btn_{digit}", pad);
        return pad;
    }

    /// <summary>Clicks a field that takes a number, and types the number on the pad that it opens.</summary>
    public void TypeNumber(string field, long number)
    {
        Click(field);
        TypeOnPad(number);
    }

    /// <summary>Types a count on the open number pad and confirms it.</summary>
    public void EnterOnPad(int count)
    {
        var pad = TypeOnPad(count);
        Shot("number-pad-count");
        Click(pad.m_btnConfirm!);
    }

    /// <summary>Fails unless the panel and the client's store show what the sandbox has in the bag.</summary>
    public void AssertBagAgrees()
    {
        Until(CUIInven.InvenItemChangeDone);
        var expected = Player.Belongings.Items.Select(item => (item.Uid, item.Count)).Order();
        var bag = Find<CUIInven>();
        var shown = bag.GetSlots().Select(slot => (slot.ItemData!.m_item_uid, slot.ItemCount));
        Assert.Equal(expected, shown.Order());
        Assert.Equal($"{expected.Count()}/{Player.Belongings.Capacity}", bag.m_txtItemCount.Text);
        Assert.Equal(
            expected,
            CNetData.s_Instance.InventoryItems.Select(item => (item.m_item_uid, (int)item.m_cCnt)).Order()
        );
    }
}

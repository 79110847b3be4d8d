/*
 * Sends craft orders and the queries for limited recipes, and takes the answers into m_Data and
 * the craft windows. An order notes in m_Data.m_blItemLimitMake whether its recipe is limited;
 * once the order succeeds, that flag decides whether the list of made counts is fetched again. The
 * new list refreshes the craft window if a limited category is selected there. The answer for a
 * single count goes to the make popup instead.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    private static CUIItemMakePopup? MakePopup => ItemWindows.Existing<CUIItemMakePopup>(UI_UID.ItemMakePopup);

    public void cs_item_make_req(
        uint _nItemIndex,
        int _nMakePower,
        int _nMakeCount,
        List<CUIItemMakeSlot.MaterialInfo> _listMaterials,
        int _nMakeSoulUse
    )
    {
        // The answer holds no recipe type, so whether the order is limited is noted before it is
        // sent.
        if (CGameTable.s_ItemMake.IsKey(_nItemIndex, _nMakePower))
            m_Data.m_blItemLimitMake = RecipeRules.IsLimited(
                CGameTable.s_ItemMake.GetValue(_nItemIndex, _nMakePower)!.Make_Type
            );

        var request = FreeSendMsg(CS_ITEM_MAKE_REQ).Add(_nItemIndex).Add(_nMakePower).Add(_nMakeCount);
        // The number of materials precedes their slot and index pairs, and the soul value closes
        // the message.
        request.Add(_listMaterials.Count);
        foreach (var material in _listMaterials)
            request.Add(material.nSlot).Add(material.nIndex);
        Send(request.Add(_nMakeSoulUse));
    }

    public void cs_item_make_limit_list_req() => Send(CS_ITEM_MAKE_LIMIT_LIST_REQ);

    public void cs_item_make_limit_count_req(int _nlimitType, int _nItemIndex, int _nItemPower) =>
        Send(FreeSendMsg(CS_ITEM_MAKE_LIMIT_COUNT_REQ).Add(_nlimitType).Add(_nItemIndex).Add(_nItemPower));

    [Handles(SC_ITEM_MAKE_ACK)]
    private void sc_item_make_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
        {
            MakePopup?.ResItemMakeFail();
            return;
        }

        var result = rmg.GetRecord<CNetData.CItemMakeResult>();
        MakePopup?.ResItemMake(result);
        if (m_Data.m_blItemLimitMake)
            cs_item_make_limit_list_req();
    }

    [Handles(SC_ITEM_MAKE_LIMIT_LIST_ACK)]
    private void sc_item_make_limit_list_ack(CNetMsg rmg)
    {
        // The list is refilled in place, so whoever holds it sees the new counts, and recipes
        // missing from the answer are gone.
        m_Data.listCountData.Clear();
        m_Data.listCountData.AddRange(rmg.GetList<CNetData.SCountData>(rmg.GetInt()));
        if (
            ItemWindows.Existing<CUIItemMakeWindow>(UI_UID.ItemMake) is { } window
            && RecipeRules.IsLimited(window.SelectedItemType)
        )
            window.OnClickItemCategory(window.SelectedItemType, window.SelectedSubType, false);
    }

    [Handles(SC_ITEM_MAKE_LIMIT_COUNT_ACK)]
    private void sc_item_make_limit_count_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
            return;

        var made = m_Data.CountData;
        made.Get(rmg);
        if (MakePopup is not { } popup)
            return;

        popup.AlreadyMade = made.m_nMakeCount;
        popup.SetPopup((uint)made.m_nItemIndex, made.m_shItemPower, null, false, false);
    }
}

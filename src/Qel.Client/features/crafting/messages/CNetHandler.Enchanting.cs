/*
 * Sends the requests for single, safe, soul, spirit and multi enchanting, and passes the answers
 * to the enchant window or, for soul stones, to the soul stone window. The single and safe
 * requests set CLoading.HideLoading, and their answers clear it. The enchant handlers tell the
 * window first, if there is one, and then leave a failure to ReportCraftingError, which the
 * dissolve and exchange handlers use too.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    private static CUIEnchant? EnchantWindow => ItemWindows.Existing<CUIEnchant>(UI_UID.Enchant);

    public void cs_item_enchant_req(ulong lItemUID_Target, ulong lItemUID_Source)
    {
        CLoading.HideLoading = true;
        Send(FreeSendMsg(CS_ITEM_ENCHANT_REQ).Add(lItemUID_Target).Add(lItemUID_Source));
    }

    public void cs_item_enchant_safe_req(ulong lItemUID_Target, ulong lItemUID_Source, int nEnchantPower)
    {
        CLoading.HideLoading = true;
        Send(FreeSendMsg(CS_ITEM_ENCHANT_SAFE_REQ).Add(lItemUID_Target).Add(lItemUID_Source).Add(nEnchantPower));
    }

    public void cs_item_soul_enchant_req(ulong _lItemUID_Target, ulong _lItemUID_Source) =>
        Send(FreeSendMsg(CS_ITEM_SOUL_ENCHANT_REQ).Add(_lItemUID_Target).Add(_lItemUID_Source));

    public void cs_item_spirit_enchant_req(ulong _lItemUID_Target, ulong _lItemUID_Source) =>
        Send(FreeSendMsg(CS_ITEM_SPIRIT_ENCHANT_REQ).Add(_lItemUID_Target).Add(_lItemUID_Source));

    public void cs_multi_enchant_req(
        short _nGoalPow,
        ulong _nScrolluid01,
        ulong _nScrolluid02,
        int _nCount,
        List<CNetData.CItemData> _listItem
    )
    {
        var request = FreeSendMsg(CS_MULTI_ENCHANT_REQ).Add(_nGoalPow).Add(_nScrolluid01).Add(_nScrolluid02);
        // Only the first _nCount items go out: with 5 items and a count of 3, the message holds 3
        // and then three uids. The number written is that of the uids taken, so it stays right
        // when _nCount exceeds the list.
        SendWithItemUids(request, [.. _listItem.Take(_nCount).Select(item => item.m_item_uid)]);
    }

    public void cs_multi_enchant_open_check_req() => Send(CS_MULTI_ENCHANT_OPEN_CHECK_REQ);

    [Handles(SC_ITEM_ENCHANT_ACK)]
    private void sc_item_enchant_ack(CNetMsg rmg)
    {
        CLoading.HideLoading = false;
        var type = (EItemType)rmg.GetInt();
        var result = rmg.GetResult();
        ulong target = rmg.GetULong();
        rmg.Skip(sizeof(ulong)); // the scroll
        // Here 0 means success, so the number is turned into a bool that reads the usual way.
        bool succeeded = rmg.GetInt() == 0;
        int levelChangeOrEffect = rmg.GetInt();
        long gold = rmg.GetLong();
        rmg.Skip(2 * sizeof(int));

        // The type in the message picks the window. If that window is not visible the outcome is
        // dropped, but an error is still reported below.
        if (type == EItemType.IT_SOUL_STONE)
        {
            const int enchantView = 2;
            var stones = ItemWindows.Visible<CUISoulStoneWindow>(UI_UID.SoulStone);
            stones
                ?.GetView<CUISoulStoneViewEnchant>(enchantView)
                ?.ResEnchant(result, target, succeeded, levelChangeOrEffect, gold);
        }
        else
        {
            ItemWindows.Visible<CUIEnchant>(UI_UID.Enchant)?.ResEnchant(result, succeeded, levelChangeOrEffect, gold);
        }

        // This error also offers to unequip all runes of the target, through a callback; the
        // general report below follows all the same.
        if (result == ErrorCode.ERR_UNEQUIP_RUNE)
            RuneUIUtility.ShowExportingMessage(() => cs_rune_unequip_all_req(target), null);
        ReportCraftingError(result, rmg);
    }

    [Handles(SC_ITEM_ENCHANT_SAFE_ACK)]
    private void sc_item_enchant_safe_ack(CNetMsg rmg)
    {
        CLoading.HideLoading = false;
        var result = rmg.GetResult();
        EnchantWindow?.ResEnchantSafe(result == ErrorCode.ERR_SUCCESS);
        ReportCraftingError(result, rmg);
    }

    [Handles(SC_ITEM_SOUL_ENCHANT_ACK)]
    private void sc_item_soul_enchant_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        EnchantWindow?.ResSoulEnchant(result);
        // ERR_SOUL_ENCHANT_FAIL goes to the window alone; other failures are reported as well.
        if (result != ErrorCode.ERR_SOUL_ENCHANT_FAIL)
            ReportCraftingError(result, rmg);
    }

    [Handles(SC_ITEM_SPIRIT_ENCHANT_ACK)]
    private void sc_item_spirit_enchant_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        EnchantWindow?.ResSpiritEnchant(result);
        if (result != ErrorCode.ERR_SOUL_ENCHANT_FAIL)
            ReportCraftingError(result, rmg);
    }

    [Handles(SC_MULTI_ENCHANT_ACK)]
    private void sc_multi_enchant_ack(CNetMsg rmg)
    {
        var result = rmg.GetResult();
        if (result != ErrorCode.ERR_SUCCESS)
        {
            EnchantWindow?.ResMultiEnchantFail(result);
            ReportCraftingError(result, rmg);
            return;
        }

        // The count comes first, then a success flag and an item for each entry. The pairs are
        // read together and then split into two lists of equal length and order, so index i means
        // the same item in both.
        var outcomes = rmg.GetList(rmg.GetInt(), msg =>
            (Succeeded: msg.GetBool(), Item: msg.GetRecord<CNetData.CItemData>())
        );
        EnchantWindow?.ResMultiEnchant(
            outcomes.Count,
            outcomes.ConvertAll(each => each.Succeeded),
            outcomes.ConvertAll(each => each.Item)
        );
    }

    [Handles(SC_MULTI_ENCHANT_OPEN_CHECK_ACK)]
    private void sc_multi_enchant_open_check_ack(CNetMsg rmg)
    {
        // No error is reported here: a result other than success simply means that multi
        // enchanting is locked.
        bool isUnlocked = rmg.GetResult() == ErrorCode.ERR_SUCCESS;
        if (ItemWindows.Manager is { } manager)
            manager.MultiEnchant_Require = isUnlocked;

        // The window raised the circle, and may be closed by now: then the answer lowers it itself.
        if (ItemWindows.Visible<CUIEnchant>(UI_UID.Enchant) is { } window)
            window.DoneAchieveListForMultiEnchant();
        else
            CLoading.Circle = false;
    }

    /// <summary>
    /// Does nothing on success, so a handler can call it without a check. On failure it reports the
    /// code under the message's own id and skips the rest of the message, so a handler must not
    /// read further fields after it.
    /// </summary>
    private void ReportCraftingError(ErrorCode result, CNetMsg rmg)
    {
        if (result == ErrorCode.ERR_SUCCESS)
            return;

        ServerErrorCode(result, rmg.MsgID, false);
        rmg.SkipRest();
    }
}

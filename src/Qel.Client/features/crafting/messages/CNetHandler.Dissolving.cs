using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    /// <remarks><c>listUid</c>: One uid for each unit, so a stack's uid is repeated.</remarks>
    public void cs_item_dissolve_req(List<ulong> listUid) =>
        SendWithItemUids(FreeSendMsg(CS_ITEM_DISSOLVE_REQ), listUid);

    [Handles(SC_ITEM_DISSOLVE_ACK)]
    private void sc_item_dissolve_ack(CNetMsg rmg)
    {
        var window = ItemWindows.Existing<CUIDissolve>(UI_UID.Dissolve);
        var result = rmg.GetResult();
        if (window is null)
        {
            rmg.SkipRest();
        }
        else if (result != ErrorCode.ERR_SUCCESS)
        {
            window.ResFail((int)result);
            ReportCraftingError(result, rmg);
        }
        else
        {
            // Run here, so that it goes on when the window closes.
            Run(window.ResDissolve(rmg.GetList<CNetData.CItemData>(rmg.GetUInt())));
        }
    }

    /// <summary>Ends a request with a count and that many uids, and sends it.</summary>
    private void SendWithItemUids(CNetMsg request, List<ulong> uids)
    {
        request.Add(uids.Count);
        foreach (ulong uid in uids)
            request.Add(uid);
        Send(request);
    }
}

/*
 * Sends the two steps of composing an item and handles their answers. The first request carries
 * the material uids; its answer brings the received item and the candidates, and with them the
 * result popup is opened. The second request carries no data, and its answer updates that popup if
 * it exists. Both requests raise the loading circle, and each answer lowers it before looking at
 * the result, so a refusal does not leave it up.
 */
using static Qel.Protocol;

namespace Qel;

public partial class CNetHandler
{
    public void cs_item_compose_req(IEnumerable<ulong> arrMaterialUid)
    {
        List<ulong> materials = [.. arrMaterialUid];
        // No count is written ahead of the uids, so a list of another length is not sent.
        if (materials.Count != ItemComposeHelper.MAX_MATERIAL_COUNT)
        {
            Log.Error("cs_item_compose_req. material count error.");
            return;
        }

        var request = FreeSendMsg(CS_ITEM_COMPOSE_REQ);
        foreach (ulong uid in materials)
            request.Add(uid);
        Send(request);
        CLoading.Circle = true;
    }

    public void cs_item_compose_second_req()
    {
        CLoading.Circle = true;
        Send(CS_ITEM_COMPOSE_SECOND_REQ);
    }

    [Handles(SC_ITEM_COMPOSE_ACK)]
    private void sc_item_compose_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        if (Refused(rmg, asToast: false))
            return;

        uint received = rmg.GetUInt();
        var candidates = rmg.GetList(ItemComposeHelper.COMPOSE_RESULT_ITEM_COUNT, msg => msg.GetUInt());
        // Reached only when the server accepted, so a refusal leaves the chosen materials in
        // place.
        ItemWindows.Existing<CUIItemComposeWindow>(UI_UID.ItemCompose)?.ClearMaterial();

        var popup = ItemWindows.Manager?.GetCreateWindow<CUIItemComposeResultPopup>(UI_UID.ItemComposeResultPopup);
        popup?.Open();
        popup?.SetFirst(received, [.. candidates]);
    }

    [Handles(SC_ITEM_COMPOSE_SECOND_ACK)]
    private void sc_item_compose_second_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        if (Refused(rmg, asToast: false))
            return;

        uint received = rmg.GetUInt();
        ItemWindows.Existing<CUIItemComposeResultPopup>(UI_UID.ItemComposeResultPopup)?.SetSecond(received);
    }
}

/*
 * Sends the mail requests and applies the server's answers. A request changes nothing here by
 * itself; the handler of its answer updates the mail view, if there is one, and then the stored
 * count. Taking one mail lowers that count by one, while a full list or a complete "take all" sets
 * it outright.
 */
using static Qel.Protocol;

namespace Qel;

// The post box. Only the count is stored; the mails live in the view's rows.
public partial class CNetHandler
{
    public void cs_post_box_receive_req(ulong lPostID) => Send(FreeSendMsg(CS_POST_BOX_RECEIVE_REQ).Add(lPostID));

    public void cs_post_box_receive_all_req() => Send(CS_POST_BOX_RECEIVE_ALL_REQ);

    public void cs_post_box_list_req() => Send(CS_POST_BOX_LIST_REQ);

    [Handles(SC_POST_BOX_ADD_NOTI)]
    private void sc_post_box_add_noti(CNetMsg rmg)
    {
        var mail = rmg.GetRecord<CNetData.CPostBoxData>();
        CUIPostWindow.Mail?.AddPost(mail);
        m_Data.PostCount++;
        UISignal.SetSignal(UISignal.ESignalType.Btn_Post, true);
    }

    [Handles(SC_POST_BOX_RECEIVE_ACK)]
    private void sc_post_box_receive_ack(CNetMsg rmg)
    {
        if (Refused(rmg, asToast: false))
        {
            CUIPostWindow.Mail?.ResTakeFail();
            return;
        }

        CUIPostWindow.Mail?.ResTakePost();
        SetPostCount(m_Data.PostCount - 1);
    }

    [Handles(SC_POST_BOX_RECEIVE_ALL_ACK)]
    private void sc_post_box_receive_all_ack(CNetMsg rmg)
    {
        // The result comes before the number taken in the message, so both are read in this order
        // before either is tested.
        var (result, taken) = (rmg.GetResult(), rmg.GetInt());
        if (result == ErrorCode.ERR_SUCCESS)
        {
            CUIPostWindow.Mail?.ResTakeAllPost();
            SetPostCount(0);
            return;
        }

        // A failed answer can still have taken some mails. The view then asks for the list again,
        // and that answer corrects the count; with 0 taken, rows and count stay.
        if (taken > 0)
            CUIPostWindow.Mail?.ResTakeSomePost();
        ServerErrorCode(result, SC_POST_BOX_RECEIVE_ALL_ACK, false);
    }

    [Handles(SC_POST_BOX_LIST_ACK)]
    private void sc_post_box_list_ack(CNetMsg rmg)
    {
        CLoading.Circle = false;
        if (Refused(rmg, asToast: false))
            return;

        rmg.Skip(sizeof(int));
        var mails = rmg.GetList<CNetData.CPostBoxData>(rmg.GetInt());
        // A hidden view gets no rows, but the count below is still stored.
        if (CUIPostWindow.Mail is { } view && view.IsVisible())
            mails.ForEach(view.AddPost);
        SetPostCount(mails.Count);
    }

    private void SetPostCount(int count)
    {
        m_Data.PostCount = count;
        UISignal.SetSignal(UISignal.ESignalType.Tap_Post, count > 0);
    }
}

using System.Diagnostics;
using static Qel.Protocol;

namespace Qel;

public sealed partial class CNetHandler
{
    /// <summary>Raised after each message, so that a tool can check that it was read exactly to its end.</summary>
    public static event Action<CNetMsg>? Dispatched;

    /// <summary>Dispatches one received message, the next connector's first; false when there was none.</summary>
    public bool Parsing()
    {
        if (NextParsing())
            return true;
        if (m_CurrConnector?.GetMessage() is not { } rmg)
            return false;

        AddPacketInfo = rmg.MsgID;
        NoteAnswer(rmg.MsgID);
        Dispatch(rmg);
        return true;
    }

    /// <summary>Dispatches one message of the next connector; false when there was none.</summary>
    public bool NextParsing()
    {
        if (m_NextConnector?.GetMessage() is not { } rmg)
            return false;

        Dispatch(rmg, static (net, msg) => net.ParseHandshake(msg));
        return true;
    }

    internal void Dispatch(CNetMsg rmg) => Dispatch(rmg, static (net, msg) => net.ParseByGroup(msg));

    /// <summary>Takes a limited number of messages, so that a burst cannot stall a frame.</summary>
    private void DispatchQueued()
    {
        long started = Stopwatch.GetTimestamp();
        int count = 0;
        while (count < CDevBox.s_nParsingLoopCoount && Parsing())
            count++;

        CountStep(count, Stopwatch.GetElapsedTime(started));
    }

    private void Dispatch(CNetMsg rmg, Action<CNetHandler, CNetMsg> parse)
    {
        try
        {
            parse(this, rmg);
        }
        catch (Exception error)
        {
            Log.Failure(error);
        }

        Dispatched?.Invoke(rmg);
        RestoreRecvMsg(rmg);
    }

    private void ParseHandshake(CNetMsg rmg)
    {
        switch (rmg.MsgID)
        {
            case MSG_NOTICE:
                msg_notice(rmg);
                break;
            case SC_CONNECTION_CHECK_REQ:
                sc_connection_check_req_nextsvr(rmg);
                break;
            case SC_CONNECTION_CHECK_OK_ACK:
                sc_connection_check_ok_ack_nextsvr(rmg);
                break;
            case SC_SVR_DISCONNECT_ACK:
                sc_disconnect_ack_nextsvr(rmg);
                break;
            case SC_SVR_DATA_ALL_LOADED_ACK:
                sc_svr_data_all_loaded_ack_nextsvr(rmg);
                break;
            case SC_USER_SESSION_LOGIN_ACK:
                sc_user_session_login_ack_nextsvr(rmg);
                break;
            default:
                rmg.SkipRest();
                break;
        }
    }
}

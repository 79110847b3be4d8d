using static Qel.Protocol;

namespace Qel;

public sealed partial class CNetHandler
{
    public readonly SEnterZoneInfo m_CurEnterZoneInfo = new();
    public readonly SEnterZoneInfoNext m_NextEnterZoneInfo = new();

    /// <summary>A zone selection is under way.</summary>
    public bool m_bZoneSelect;

    public bool m_blServerChanging;

    /// <summary>
    /// A change of server closed the old connection with what it still had to deliver, so the next zone answer finds
    /// the player's state out of date.
    /// </summary>
    private bool m_blOldServerUnread;

    private Action? m_onChangedServer;
    private (int Current, int[] All) m_ChannelsBeforeSelect = (0, []);

    public bool ServerChanging => m_blServerChanging;

    public bool ZoneSelecting => m_bZoneSelect || CSceneLoadManager.s_blLoading;

    public uint MapID => m_CurEnterZoneInfo.m_nMapID;

    public long ZoneUID => m_CurEnterZoneInfo.m_lZoneUID;

    public uint PrevMapID => m_CurEnterZoneInfo.m_nPrevMapID;

    public uint NextMapID => m_NextEnterZoneInfo.m_nMapID;

    public int ChannelID { get; set; }

    public List<int> ChannelList { get; } = [];

    /// <summary>Runs <paramref name="_event"/> once after every completed server change.</summary>
    public void AddEventChangeServer(Action _event)
    {
        m_onChangedServer -= _event;
        m_onChangedServer += _event;
    }

    /// <summary>Leaves this server for the one that holds <see cref="m_NextEnterZoneInfo"/>.</summary>
    public void SetServerChanging(uint _ServerUID, string _ipString, int _nPort)
    {
        m_blServerChanging = true;
        m_blOldServerUnread = true;
        m_blAnswersLost = true;
        m_CurrConnector?.Close();
        DropNextConnector();

        var next = new CConnector(this, true);
        next.SetNextMsg(GetNextZoneEnter(), false);
        m_NextConnector = next;
        bool started = next.BeginConnectHost(_ipString, _nPort);

        // A failure that was reported already has dropped the connector.
        if (m_NextConnector != next)
            next.Close();
        else if (!started)
            next.NetState = ENetState.Fail;
    }

    /// <summary>Makes the next connector, which has logged in, the current one.</summary>
    public void SetServerChang(CConnector _Connector)
    {
        if (Interlocked.CompareExchange(ref m_NextConnector, null, _Connector) != _Connector)
            return;

        m_blServerChanging = false;
        Close();

        m_CurrConnector = _Connector;
        _Connector.m_IsNextConnector = false;
        NetState = _Connector.NetState;
        m_NextEnterZoneInfo.Reset();
        m_onChangedServer?.Invoke();

        // The zone-enter request stays pending until its answer, so that a reconnect to the new server sends it again.
        if (_Connector.NextMsg is { } pending)
            _Connector.Send(new CNetMsg(pending));
    }

    /// <summary>The request to enter <see cref="m_NextEnterZoneInfo"/>, not yet sent.</summary>
    public CNetMsg GetNextZoneEnter()
    {
        var zone = m_NextEnterZoneInfo;
        Log.Info($"GetNextZoneEnter {zone.m_nMapID} {zone.m_lZoneUID}");
        return ZoneEntryRequest(CS_ZONE_ENTER_REQ, zone, zone.m_sIwantPos);
    }

    /// <summary>Asks to be put back where the player stood before the connection was lost.</summary>
    public void cs_zone_recover_req()
    {
        var zone = m_CurEnterZoneInfo;
        if (zone.m_nMapID == 0)
            return;

        zone.m_nExitPotalID = ZoneEntry.NoPortal;
        Log.Info($"GetCurZoneEnter {zone.m_nMapID} {zone.m_lZoneUID}");
        Send(ZoneEntryRequest(CS_ZONE_RECOVER_REQ, zone, zone.m_sCurPos));
    }

    /// <summary>The select answer named the channels of a zone that was never reached.</summary>
    private void RestoreChannels()
    {
        ChannelID = m_ChannelsBeforeSelect.Current;
        ChannelList.Refill(m_ChannelsBeforeSelect.All);
        Hud.Main?.SetChannelID(ChannelID);
    }

    private CNetMsg ZoneEntryRequest(int id, ZoneEntry zone, CNetData.STZonePos wanted)
    {
        var msg = FreeSendMsg(id).Add(zone.m_nMapID).Add(zone.m_lZoneUID).Add(zone.m_nExitPotalID);
        zone.m_sCurPos.Add(msg);
        wanted.Add(msg);
        return msg;
    }
}

/*
 * Sends the castle requests of the siege feature and handles their replies. A request writes its
 * fields in protocol order; the handler marked with the matching id skips what it does not need,
 * stores the rest in m_Data and tells the window concerned, if there is one. Some replies lead to
 * a new request, so that the window shows the server's state. Skips and reads must add up to the
 * message layout, as Refused takes the message from where they leave it.
 */
using static Qel.Protocol;

namespace Qel;

// The castle list, bids, lords and the owner's taxes.
public partial class CNetHandler
{
    /// <summary>
    /// The tab index of the view that takes the tax rate, the same in the post and auction windows.
    /// </summary>
    private const int TaxedTab = 2;

    public void cs_guild_siegewarfare_list_req() =>
        Send(
            SiegeRequest(CS_GUILD_SIEGEWARFARE_LIST_REQ)
                .Add(m_Data.GetGuildUID())
                .Add((int)m_Data.m_GuildMyData.m_nGuildLevel)
        );

    public void cs_guild_siegewarfare_simple_list_req() => Send(SiegeRequest(CS_GUILD_SIEGEWARFARE_SIMPLE_LIST_REQ));

    /// <summary>
    /// The map goes ahead of the player here, so SiegeRequest, which writes the player first, does
    /// not fit.
    /// </summary>
    public void cs_guild_siegewarfare_tax_info_req(int mapId) =>
        Send(FreeSendMsg(CS_GUILD_SIEGEWARFARE_TAX_INFO_REQ).Add(mapId).Add(m_Data.GetMyPlayerUID()));

    /// <summary>
    /// Sends nothing while the bid content is switched off, and the caller is not told.
    /// </summary>
    public void cs_guild_siegewarfare_bid_req(int mapId, long bidGold)
    {
        if (HudContext.IsSwitchedOn(ContentDefine.CONTENT_SIEGEWARFARE_BID))
            Send(SiegeRequest(CS_GUILD_SIEGEWARFARE_BID_REQ).Add(m_Data.GetGuildUID()).Add(mapId).Add(bidGold));
    }

    public void cs_guild_siegewarfare_tax_req() => Send(CS_GUILD_SIEGEWARFARE_TAX_REQ);

    public void cs_guild_siegewarfare_my_castle_req(int mapId, int distributionType) =>
        Send(SiegeRequest(CS_GUILD_SIEGEWARFARE_MY_CASTLE_REQ).Add(mapId).Add(distributionType));

    public void cs_guild_siegewarfare_my_castle_tax_change_req(int mapId, int taxRate) =>
        Send(SiegeRequest(CS_GUILD_SIEGEWARFARE_MY_CASTLE_TAX_CHANGE_REQ).Add(mapId).Add(taxRate));

    public void cs_guild_siegewarfare_my_castle_domaintax_change_req(int castleMapId, int domainMapId, int taxRate) =>
        Send(
            SiegeRequest(CS_GUILD_SIEGEWARFARE_MY_CASTLE_DOMAINTAX_CHANGE_REQ)
                .Add(castleMapId)
                .Add(domainMapId)
                .Add(taxRate)
        );

    /// <summary>
    /// Takes the type before the map, the reverse of cs_guild_siegewarfare_my_castle_req, but
    /// writes the map first. Both are ints, so swapped arguments would compile.
    /// </summary>
    public void cs_guild_siegewarfare_my_castle_tax_share_req(int distributionType, int mapId) =>
        Send(SiegeRequest(CS_GUILD_SIEGEWARFARE_MY_CASTLE_TAX_SHARE_REQ).Add(mapId).Add(distributionType));

    public void cs_guild_siegewarfare_my_castle_give_up_ownership_req() =>
        Send(
            FreeSendMsg(CS_GUILD_SIEGEWARFARE_MY_CASTLE_GIVE_UP_OWNERSHIP_REQ).Add(m_Data.m_GuildMyData.m_nHaveCastleId)
        );

    /// <summary>
    /// Empties the map data first, because the reply only adds or replaces entries. Until it
    /// arrives there are no castles to show.
    /// </summary>
    public void cs_siegewarfare_worldmap_info_req(uint playerUID)
    {
        m_Data.dicSiegeMapInfo.Clear();
        Send(FreeSendMsg(CS_SIEGEWARFARE_WORLDMAP_INFO_REQ).Add(playerUID));
    }

    public void cs_siegewarfare_domain_list_req() =>
        Send(SiegeRequest(CS_SIEGEWARFARE_DOMAIN_LIST_REQ).Add(m_Data.m_GuildMyData.m_nHaveCastleId));

    /// <summary>Most siege requests begin with the asking player.</summary>
    private CNetMsg SiegeRequest(int id) => FreeSendMsg(id).Add(m_Data.GetMyPlayerUID());

    [Handles(SC_GUILD_SIEGEWARFARE_LIST_ACK)]
    private void sc_guild_siegewarfare_list_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var castles = m_Data.ListSiegeWarfareInfo;
        castles.Refill(rmg.GetList<CNetData.SiegeWarfareInfo>(rmg.GetInt()));

        var guild = (int)m_Data.GetGuildUID();
        // If the guild has bid on several castles, the last in the list counts; 0 stands for no
        // bid.
        var bidOn = castles.FindLast(castle => castle.m_listBidCountInfo.Exists(bid => bid.m_nBidGuildUID == guild));
        m_Data.nMyBidSiegeWarfarIndex = bidOn?.m_nMapID ?? 0;
        // Without a guild the player holds no castle, though unowned castles carry guild 0 as their owner.
        m_Data.nMyCastlendex = guild == 0 ? 0 : castles.FindLast(castle => castle.m_nGuildUID == guild)?.m_nMapID ?? 0;
        WarWindows.Castles?.SetData();
    }

    [Handles(SC_GUILD_SIEGEWARFARE_TAX_INFO_ACK)]
    private void sc_guild_siegewarfare_tax_info_ack(CNetMsg rmg)
    {
        rmg.Skip(2 * sizeof(int));
        m_Data.m_listDomainPayMentInfo.Refill(rmg.GetList<CNetData.DomainPayMentInfo>(rmg.GetInt()));
    }

    /// <summary>
    /// Skips 28 bytes, three ints and two longs, to reach the part that Refused takes. Refused is
    /// called before the window check, so it runs even when no castle view is there.
    /// </summary>
    [Handles(SC_GUILD_SIEGEWARFARE_BID_ACK)]
    private void sc_guild_siegewarfare_bid_ack(CNetMsg rmg)
    {
        rmg.Skip(3 * sizeof(int) + 2 * sizeof(long));
        var accepted = !Refused(rmg, asToast: false);
        if (WarWindows.Castles is not { } view)
            return;

        view.SetBidResult(accepted);
        // Asks for the list again after a refusal too, so the view gets current bids either way.
        cs_guild_siegewarfare_list_req();
    }

    /// <summary>
    /// Uses the first of two rates and passes it to the sell view of whichever window is open, post
    /// or auction.
    /// </summary>
    [Handles(SC_GUILD_SIEGEWARFARE_TAX_ACK)]
    private void sc_guild_siegewarfare_tax_ack(CNetMsg rmg)
    {
        var rate = rmg.GetFloat();
        rmg.Skip(sizeof(float));
        if (WarWindows.TaxedWindow is not { } window)
            return;

        if (window.UID == UI_UID.Post)
            window.GetView<CUIParcel>(TaxedTab)?.ResTax(rate);
        else if (window.UID == UI_UID.Auction)
            window.GetView<CUIAuctionViewSell>(TaxedTab)?.ResTax(rate);
    }

    /// <summary>
    /// Skips nothing, as the record itself starts with the player UID. The one shared object is
    /// overwritten in place.
    /// </summary>
    [Handles(SC_GUILD_SIEGEWARFARE_MY_CASTLE_ACK)]
    private void sc_guild_siegewarfare_my_castle_ack(CNetMsg rmg)
    {
        m_Data.m_siegeWarfareTaxDistributionIfo.Get(rmg);
        WarWindows.CastleTax?.SetDataFromServer();
    }

    [Handles(SC_GUILD_SIEGEWARFARE_MY_CASTLE_TAX_CHANGE_ACK)]
    private void sc_guild_siegewarfare_my_castle_tax_change_ack(CNetMsg rmg)
    {
        rmg.Skip(2 * sizeof(int));
        // The rate stands before the part that Refused takes, so it is read even if the change was
        // refused.
        var rate = rmg.GetInt();
        if (!Refused(rmg, asToast: false))
            WarWindows.CastleTax?.SuccessTaxRate(rate);
    }

    [Handles(SC_GUILD_SIEGEWARFARE_MY_CASTLE_DOMAINTAX_CHANGE_ACK)]
    private void sc_guild_siegewarfare_my_castle_domaintax_change_ack(CNetMsg rmg)
    {
        rmg.Skip(2 * sizeof(int));
        var (domain, rate) = (rmg.GetInt(), rmg.GetInt());
        if (Refused(rmg, asToast: false))
            return;

        // Changes the stored row instead of asking for the list again; a domain that is not in the
        // list changes nothing.
        m_Data.m_listWarfarePrizeOfInfo.Find(row => row.m_nDomainMapId == domain)?.m_nTaxRate = rate;
        WarWindows.CastleDomains?.SetData();
    }

    /// <summary>
    /// The reply brings no new shares, so an open tax view asks for the castle again with the type
    /// it now shows, and sc_guild_siegewarfare_my_castle_ack fills it.
    /// </summary>
    [Handles(SC_GUILD_SIEGEWARFARE_MY_CASTLE_TAX_SHARE_ACK)]
    private void sc_guild_siegewarfare_my_castle_tax_share_ack(CNetMsg rmg)
    {
        rmg.Skip(3 * sizeof(int));
        if (!Refused(rmg, asToast: false) && WarWindows.CastleTax is { } view)
            cs_guild_siegewarfare_my_castle_req(m_Data.m_GuildMyData.m_nHaveCastleId, view.CurrentDistributeType());
    }

    [Handles(SC_GUILD_SIEGEWARFARE_MY_CASTLE_GIVE_UP_OWNERSHIP_ACK)]
    private void sc_guild_siegewarfare_my_castle_give_up_ownership_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var guild = m_Data.m_GuildMyData;
        // The castle's name comes from the id still held in the guild data; without a name there
        // is no notice and the guild window stays open.
        if (Refused(rmg, asToast: false) || WarNotices.MapName((uint)guild.m_nHaveCastleId) is not { } castle)
            return;

        var isMaster = guild.m_byGuildUserPosition == (byte)EGuildUserPosition.GUP_MASTER;
        var key = isMaster ? "msg_Seige_Castle_Giveup_Success" : "POST_SEIGE_CASTLE_GIVEUP_GUILDMASTER";
        CNotice.Show(CLocalization.Format(key, castle));
        WarWindows.Manager?.CloseWindow(UI_UID.Guild);
    }

    [Handles(SC_SIEGEWARFARE_WORLDMAP_INFO_ACK)]
    private void sc_siegewarfare_worldmap_info_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        foreach (var castle in rmg.GetList<CNetData.CSiegeMapInfo>(rmg.GetInt()))
            m_Data.dicSiegeMapInfo[castle.m_nMapIndex] = castle;
        // Only the last of the shown domain maps is told.
        WarWindows.ShownDomainMaps().LastOrDefault()?.ResSiegeMapInfo();
    }

    [Handles(SC_SIEGEWARFARE_DOMAIN_LIST_ACK)]
    private void sc_siegewarfare_domain_list_ack(CNetMsg rmg)
    {
        rmg.Skip(sizeof(int));
        var castle = rmg.GetInt();
        m_Data.m_listWarfarePrizeOfInfo.Refill(rmg.GetList<CNetData.SiegeWarfareDomainPrizeMoneyInfo>(rmg.GetInt()));
        // The castle id comes once, ahead of the rows, so it is copied into each row before the
        // view reads them.
        m_Data.m_listWarfarePrizeOfInfo.ForEach(domain => domain.m_nCastleId = castle);
        WarWindows.CastleDomains?.SetData();
    }

    [Handles(SC_GUILD_SIEGEWARFARE_MASTER_LIST_ACK)]
    private void sc_guild_siegewarfare_master_list_ack(CNetMsg rmg)
    {
        var count = rmg.GetInt();
        var lords = m_Data.SiegeWarManager.m_dicGuildMaster;
        lords.Clear();
        Log.Info($"cnt : {count}");
        // Each entry is 12 bytes: the kind, a skipped uint and the player. The loop body must read
        // exactly that much.
        foreach (var _ in rmg.Entries(count, 3 * sizeof(int)))
        {
            var kind = rmg.GetInt();
            rmg.Skip(sizeof(uint));
            var player = rmg.GetUInt();
            lords[player] = kind;
            // Players who are not found, or have no HudUnitManager, get no mark now, but their
            // entry is stored.
            if (HudContext.Res?.FindPlayer(player) is { HudUnitManager: { } plate } actor)
                actor.ShowLordMark(plate);
        }
    }

    [Handles(SC_ZONE_PLAYER_CASTLE_MASTER_CHANGE_ACK)]
    private void sc_zone_player_castle_master_change_ack(CNetMsg rmg)
    {
        var (player, lordship) = (rmg.GetUInt(), rmg.GetByte());
        if (HudContext.Res?.FindPlayer(player) is not { } actor)
            return;

        // The lordship is set before CreateTeamBattleHud rebuilds the display. For the own player
        // it is kept in m_MyPlayer as well, and both copies must agree.
        actor.EnterPlayer?.PlayerData?.m_byHaveCastleMaster = lordship;
        if (actor.IsMyPlayer)
            m_Data.m_MyPlayer.m_byHaveCastleMaster = lordship;
        actor.CreateTeamBattleHud();
    }
}

/*
 * Answers a client's request for the territory map with one message holding an entry per castle in
 * the saved roll. It keeps no state of its own: each request reads the siege's stage, the guilds
 * and the bids anew.
 */
using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>The castles on the territory map: their lords, taxes and this week's bidding.</summary>
public sealed class SiegeWorldMap : Feature
{
    private const int Open = 1;
    private const int WeekRuns = 1;

    protected internal override void SetUp() => On(CS_SIEGEWARFARE_WORLDMAP_INFO_REQ, (player, request) =>
        {
            // The number sent is read and dropped, so it does not change the answer.
            request.GetUInt();
            Send(player);
        });

    private void Send(Character player)
    {
        var guilds = World.Saved<GuildRoll>();
        var stage = Use<SiegeStages>().Stage;
        var castles = World.Saved<CastleRoll>().Castles;
        var message = new CNetMsg(SC_SIEGEWARFARE_WORLDMAP_INFO_ACK).Add(player.Id);
        player.Send(message.AddList(castles, (msg, castle) =>
            {
                // Without an owner guild, the id, names and mark below go out as 0 or empty text,
                // so the entry keeps its layout.
                var owner = guilds.Find(castle.OwnerGuildId);
                var master = owner is null ? null : Roster.Find(owner.Master.CharacterId);
                // With bids of 500 and 300, the 500 refunded, the entry shows 300 as the highest
                // and a count of 1.
                var standing = castle.Bids.Where(bid => !bid.Refunded).ToList();
                // A map without a row counts as closed.
                bool isOpen = TableSet.Sample["MapDataBattle"].Find(castle.MapId)?.Bool("Siege_Open") == true;
                msg.Add(castle.MapId).Add(isOpen ? Open : 0).Add((int)stage).Add((int)(owner?.Id ?? 0));
                msg.Add(owner?.Name ?? "", Widths.Name).Add(master?.Name ?? "", Widths.Name);
                msg.Add((int)(owner?.Mark ?? 0));
                msg.Add(castle.LastWeekGold).Add(castle.LastWeekDia).Add(0L).Add(0L);
                // Max would throw on an empty list; DefaultIfEmpty makes it 0.
                msg.Add(standing.Select(bid => bid.Gold).DefaultIfEmpty().Max());
                msg.Add(WeekRuns).Add(castle.WinStreak).Add(standing.Count);
            }));
    }
}

using Qel.Content;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The castles outside a siege. The guild that holds a castle may always come in, and anyone may while its master
/// keeps the gate open; visitors arrive in the keep's court, where the castle's keeper stands. When a siege is
/// announced they are all sent back to town, told why, so that nobody stays in a castle on no side: the sides come
/// back as the siege admits them.
/// </summary>
public sealed class CastleVisits : Feature
{
    private const uint KeepCourt = 2;

    private CastleRoll Castles => World.Saved<CastleRoll>();
    private GuildRoll Guilds => World.Saved<GuildRoll>();
    private SiegeFight Fight => Use<SiegeFight>();

    protected internal override void SetUp()
    {
        Listen<SelectingMap>(Admit);
        Listen<SiegeStageBegan>(began =>
        {
            if (began.Stage == SiegeStage.BiddingOver)
                SendEveryoneOut();
        });
    }

    private bool IsPeacetimeCastle(uint mapId) => SiegeFight.IsCastleMap(mapId) && !Fight.IsAnnounced;

    private void Admit(SelectingMap selecting)
    {
        if (!IsPeacetimeCastle(selecting.MapId))
            return;

        var castle = Castles.Find((int)selecting.MapId);
        if (castle is null || !(castle.GateOpen || HoldsIt(selecting.Character, castle)))
            selecting.Refusal = ERR_CASTLE_NORMAL_NO_PERMITION;
        else
            selecting.Start = KeepCourt;
    }

    private bool HoldsIt(Character player, Castle castle) =>
        castle.OwnerGuildId != 0 && Guilds.Of(player.Id)?.Id == castle.OwnerGuildId;

    private void SendEveryoneOut()
    {
        foreach (var castle in Castles.Castles)
        {
            if (Fight.ObjectsOf((uint)castle.MapId)?.Zone is not { } zone)
                continue;

            var map = TableSet.Sample["MapDataBattle"].Get(castle.MapId);
            var (town, portal) = (map.UInt("End_Teleport_Map_Id"), map.UInt("End_Teleport_Potal_ID_Team1"));
            foreach (var avatar in zone.All<Avatar>().ToList())
                Use<Travel>().Send(avatar.Character, town, portal, ERR_START_SIEGEWARFARE);
        }
    }
}

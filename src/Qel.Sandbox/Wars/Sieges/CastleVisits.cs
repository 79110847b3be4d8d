using Qel.Content;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The castles outside a siege. Their siege maps are shut, and each castle is visited in its map between sieges: the
/// guild that holds it may always come in, and anyone may while its master keeps the gate open. Visitors arrive in the
/// keep's court, where the castle's keeper stands. When a siege is announced they are all sent back to town, told why,
/// and the castle is the siege's until it ends: the sides come in as the siege admits them.
/// </summary>
public sealed class CastleVisits : Feature
{
    private const uint KeepCourt = 2;

    private GuildRoll Guilds => World.Saved<GuildRoll>();
    private SiegeFight Fight => Use<SiegeFight>();
    private CastleGates Gates => Use<CastleGates>();

    protected internal override void SetUp()
    {
        Listen<SelectingMap>(Admit);
        Listen<SiegeStageBegan>(began =>
        {
            if (began.Stage == SiegeStage.BiddingOver)
                SendEveryoneOut();
        });
    }

    private void Admit(SelectingMap selecting)
    {
        if (SiegeFight.IsCastleMap(selecting.MapId) && !Fight.IsAnnounced)
        {
            selecting.Refusal = ERR_SIEGEWARFARE_NO_OPEN_TIME;
            return;
        }
        if (!CastleGates.IsPeacetimeMap(selecting.MapId))
            return;

        var castle = Gates.CastleOf(selecting.MapId);
        if (Fight.IsAnnounced)
            selecting.Refusal = ERR_START_SIEGEWARFARE;
        else if (castle is null || !(castle.GateOpen || HoldsIt(selecting.Character, castle)))
            selecting.Refusal = ERR_CASTLE_NORMAL_NO_PERMITION;
        else
            selecting.Start = KeepCourt;
    }

    private bool HoldsIt(Character player, Castle castle) =>
        castle.OwnerGuildId != 0 && Guilds.Of(player.Id)?.Id == castle.OwnerGuildId;

    private void SendEveryoneOut()
    {
        foreach (var zone in Gates.OpenZones)
        {
            if (Gates.CastleOf(zone.MapId) is not { } castle)
                continue;

            var map = TableSet.Sample["MapDataBattle"].Get(castle.MapId);
            var (town, portal) = (map.UInt("End_Teleport_Map_Id"), map.UInt("End_Teleport_Potal_ID_Team1"));
            foreach (var avatar in zone.All<Avatar>().ToList())
                Use<Travel>().Send(avatar.Character, town, portal, ERR_START_SIEGEWARFARE);
        }
    }
}

using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The castles outside a siege. The guild that holds a castle may always come in, and anyone may while its master
/// keeps the gate open; visitors arrive in the keep's court, where the castle's keeper stands.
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
}

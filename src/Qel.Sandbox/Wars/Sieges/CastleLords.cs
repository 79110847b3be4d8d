using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// The lords of the world: the masters of the guilds that hold a castle or a domain. Every player hears of them when
/// entering a map, so that their marks stand on the name plates there; a siege that hands a castle over tells everyone
/// at once, and the old and the new lord change their look.
/// </summary>
public sealed class CastleLords : Feature
{
    private const int LordOfCastle = 1;
    private const int LordOfDominion = 2;
    private const byte NoCastle = 0;
    private const byte HasCastle = 1;

    private GuildRoll Guilds => World.Saved<GuildRoll>();

    protected internal override void SetUp()
    {
        Listen<MapEntered>(e => e.Character.Send(List()));
        Listen<DescribingAvatar>(e => e.Look.IsCastleMaster |= IsCastleLord(e.Character.Id));
    }

    /// <summary>Tells everyone the lords anew after a castle changed hands from the old lord to the new one.</summary>
    public void Announce(uint oldLord, uint newLord)
    {
        Roster.Playing.Send(List());
        foreach (var lord in new[] { oldLord, newLord }.Where(id => id != 0).Distinct())
        {
            byte castle = IsCastleLord(lord) ? HasCastle : NoCastle;
            if (Roster.Find(lord) is { } player && player.Avatar.Zone is not null)
                Use<Looks>().Refresh(player);
            Roster.Playing.Send(new CNetMsg(SC_ZONE_PLAYER_CASTLE_MASTER_CHANGE_ACK).Add(lord).Add(castle));
        }
    }

    /// <summary>The master of the guild that holds the castle, or 0.</summary>
    public uint LordOf(Castle castle) => MasterOf(castle.OwnerGuildId);

    public bool IsCastleLord(uint characterId) =>
        World.Saved<CastleRoll>().Castles.Exists(castle => castle.OwnerGuildId != 0 && LordOf(castle) == characterId);

    private CNetMsg List()
    {
        var lords = new Dictionary<uint, int>();
        foreach (var domain in World.Saved<DomainRoll>().Domains)
            lords.TryAdd(MasterOf(domain.OwnerGuildId), LordOfDominion);
        foreach (var castle in World.Saved<CastleRoll>().Castles)
            lords[LordOf(castle)] = LordOfCastle;
        lords.Remove(0);

        var message = new CNetMsg(SC_GUILD_SIEGEWARFARE_MASTER_LIST_ACK).Add(lords.Count);
        foreach (var (lord, kind) in lords)
            message.Add(kind).Add(0u).Add(lord);
        return message;
    }

    private uint MasterOf(uint guildId) =>
        Guilds.Find(guildId)?.Members.Find(m => m.Position == GameDefine.EGuildUserPosition.GUP_MASTER)?.CharacterId
        ?? 0;
}

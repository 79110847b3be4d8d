using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The guild hall: while its rent runs, a guild's members come in, each guild to a hall of its own, and whoever is in
/// it when the rent runs out, or who has left the guild, is sent back to town.
/// </summary>
public sealed class GuildHalls : Feature
{
    private const double WatchSeconds = 10;

    // Above every character's id, so that a guild's zone is never one player's own.
    private const int InstanceBase = (int)Roster.IdLimit;

    /// <summary>The hall's map; every guild's hall is a zone of it.</summary>
    public static uint HallMap =>
        Zones.Maps.First(row => row.Enum<EMapType>("MapType") == EMapType.MT_GUILD_AGIT).UInt("Index");

    private GuildRoll Guilds => World.Saved<GuildRoll>();

    protected internal override void SetUp()
    {
        Listen<SelectingMap>(AdmitWhileRented);
        Listen<PickingInstance>(TakeToOwnHall);
        Every(WatchSeconds, SendOutTheUnrented);
    }

    /// <summary>The zone that a guild's members share in a map of the guild's own: its hall, or one of its raids.</summary>
    public static int InstanceOf(Guild guild) => InstanceBase + (int)guild.Id;

    /// <summary>The hall's map while the guild's rent runs; none otherwise.</summary>
    public static uint MapOf(Guild guild, long now) => guild.HallRentEndsAt > now ? HallMap : 0;

    private void AdmitWhileRented(SelectingMap selecting)
    {
        if (selecting.MapId != HallMap)
            return;

        if (Guilds.Of(selecting.Character.Id) is not { } guild || MapOf(guild, Time.Now) == 0)
            selecting.Refusal = ERR_NO_GUILD_AGIT;
    }

    private void TakeToOwnHall(PickingInstance picking)
    {
        if (picking.MapId == HallMap && Guilds.Of(picking.Character.Id) is { } guild)
            picking.Instance = InstanceOf(guild);
    }

    private void SendOutTheUnrented()
    {
        var travel = Use<Travel>();
        foreach (var player in Roster.Playing.Where(player => player.MapId == HallMap))
        {
            var guild = Guilds.Of(player.Id);
            bool belongs = guild is not null && player.Avatar.Zone?.Channel == InstanceOf(guild);
            if (!belongs || MapOf(guild!, Time.Now) == 0)
                travel.Send(player, Zones.Town);
        }
    }
}

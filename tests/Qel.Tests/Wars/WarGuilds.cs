using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>The sample guild that the war tests fight for.</summary>
internal static class WarGuilds
{
    /// <summary>Moonveil, with its sample members stepped down and the character at its head.</summary>
    public static Guild MoonveilLedBy(this GuildRoll guilds, uint masterId)
    {
        var moonveil = guilds.Named("Moonveil")!;
        moonveil.Members.ForEach(hero => hero.Position = EGuildUserPosition.GUP_MEMBER);
        moonveil.Members.Add(new GuildMember { CharacterId = masterId, Position = EGuildUserPosition.GUP_MASTER });
        return moonveil;
    }
}

namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>The sample guild that the veteran leads into the wars.</summary>
    public const string WarGuild = "Moonveil";

    /// <summary>Enters as the veteran, made master of the war guild at level 5.</summary>
    public Guild EnterAsWarGuildMaster()
    {
        EnterAs(Sample.Veteran);
        return EnterGuild(WarGuild, EGuildUserPosition.GUP_MASTER, level: 5);
    }

    /// <summary>Enters as the master of the guild that holds the castle, once the client knows that it holds it.</summary>
    public (Guild Guild, Castle Castle) EnterAsCastleLord(int mapId)
    {
        EnterAs(Sample.Veteran);
        var castle = Server.World.Saved<CastleRoll>().Find(mapId)!;
        castle.OwnerGuildId = Server.World.Saved<GuildRoll>().Named(WarGuild)!.Id;
        var guild = EnterGuild(WarGuild, EGuildUserPosition.GUP_MASTER, level: 5);
        Server.Use<GuildMembership>().SendDetail(Player);
        Until(() => HudContext.Data.m_GuildMyData.m_nHaveCastleId == mapId);
        return (guild, castle);
    }
}

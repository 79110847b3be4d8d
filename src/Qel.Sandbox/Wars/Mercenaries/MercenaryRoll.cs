namespace Qel.Sandbox;

/// <summary>The guilds of this week's sieges, each with its mercenaries; saved with the world.</summary>
public sealed class MercenaryRoll
{
    public List<MercenaryCamp> Camps { get; set; } = [];

    /// <summary>When the last siege began, in server seconds; 0 before the first.</summary>
    public long LastWarStart { get; set; }

    public MercenaryCamp? Find(int mapId, uint guildId) =>
        Camps.Find(camp => camp.MapId == mapId && camp.GuildId == guildId);

    public List<MercenaryCamp> AtCastle(int mapId) => Camps.FindAll(camp => camp.MapId == mapId);

    /// <summary>The camp that has hired this character, if any.</summary>
    public MercenaryCamp? Serving(uint characterId) =>
        Camps.Find(camp => camp.PlaceOf(characterId)?.Standing == MercenaryStanding.Hired);
}

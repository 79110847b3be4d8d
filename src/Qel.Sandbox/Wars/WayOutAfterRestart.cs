namespace Qel.Sandbox;

/// <summary>
/// No war runs after a restart, and a war's battle map has no way out of its own: whoever was saved in one would wake
/// there with nothing to fight and nowhere to go. Such players are saved at the war's way out instead, and arrive
/// there when they next come into the world.
/// </summary>
internal static class WayOutAfterRestart
{
    public static void Send(Roster roster, Func<uint, bool> isBattleMap, uint wayOut)
    {
        foreach (var player in roster.Characters.Where(character => !character.IsSimulated))
        {
            var place = player.Saved<Whereabouts>();
            if (isBattleMap(place.MapId))
                (place.MapId, place.Position) = (wayOut, Vector3.Zero);
        }
    }
}

namespace Qel.Sandbox;

/// <summary>
/// A run that has been won or lost is over for those who stood in it. One who leaves the game before the run sends him
/// home comes back at the home that the run named, and so does one whose sandbox stopped meanwhile, however it stopped:
/// never into a fresh run of the same map, which would pay its rewards again.
/// </summary>
public sealed class EndedRuns : Feature
{
    /// <summary>
    /// The home of each private zone whose run has ended, while the zone stays open. A shared map's run begins afresh
    /// for whoever comes in.
    /// </summary>
    private readonly Dictionary<Zone, uint> _homes = [];

    protected internal override void SetUp()
    {
        Listen<RunEnded>(Mark);
        Listen<MapEntered>(e => MarkIfEnded(e.Character));
        Listen<ZoneClosed>(e => _homes.Remove(e.Zone));
        Listen<ZoneLeft>(SendHomeIfGone);
        Listen<ServerStarted>(_ => SendAllMarkedHome());
    }

    /// <summary>The mark is saved with the run's rewards, so that no restart keeps one without the other.</summary>
    private void Mark(RunEnded ended)
    {
        if (ended.Zone.IsPrivate)
            _homes[ended.Zone] = ended.Home;
        foreach (var avatar in ended.Zone.All<Avatar>().Where(avatar => !avatar.Character.IsSimulated))
            avatar.Character.Saved<Whereabouts>().EndedRunHome = ended.Home;
    }

    /// <summary>One who comes into a run that has ended, as a party member may during its closing, is marked too.</summary>
    private void MarkIfEnded(Character player)
    {
        if (player.Avatar.Zone is { } zone && _homes.TryGetValue(zone, out var home))
            player.Saved<Whereabouts>().EndedRunHome = home;
    }

    private static void SendHomeIfGone(ZoneLeft left)
    {
        var place = left.Character.Saved<Whereabouts>();
        if (left.LeavesTheGame && place.EndedRunHome != 0 && place.MapId == left.Zone.MapId)
            place.MoveWhileAway(place.EndedRunHome);
    }

    /// <summary>No zone outlives the sandbox, so whoever was still in an ended run comes back at its home.</summary>
    private void SendAllMarkedHome()
    {
        foreach (var place in Roster.Characters.Select(character => character.Saved<Whereabouts>()))
        {
            if (place.EndedRunHome != 0)
                place.MoveWhileAway(place.EndedRunHome);
        }
    }
}

namespace Qel.Sandbox;

/// <summary>
/// The simulated heroes of a party go through a dungeon with its players: those near a player as he leaves for one
/// follow him in, keep beside him there, and go home when no player of the party is left in it, or the party is gone.
/// </summary>
public sealed class PartyFollowers : Feature
{
    /// <summary>How near the player a hero must stand, in the zone that he leaves, to come along.</summary>
    public const float Reach = 40;

    private const float Spread = 3;

    /// <summary>Where each player of a party was as he left his last zone outside a dungeon, by the player.</summary>
    private readonly Dictionary<uint, (Zone Zone, Vector3 Position)> _setOffs = [];

    /// <summary>The dungeon zone that each following hero is in, by the hero.</summary>
    private readonly Dictionary<Character, Zone> _followers = [];

    private SimulatedPlayers Heroes => Use<SimulatedPlayers>();

    protected internal override void SetUp()
    {
        Listen<ZoneLeft>(Departed);
        Listen<MapEntered>(e => BringAlong(e.Character));
        Every(1, () => _followers.Keys.ToList().ForEach(ReleaseIfAlone));
    }

    /// <summary>Whether the hero is in a dungeon with a player of her party.</summary>
    public bool IsFollowing(Character hero) => _followers.ContainsKey(hero);

    /// <summary>
    /// A party's own dungeon, or an open one such as the crypt, which the dungeon list offers alike: a hero follows
    /// into either.
    /// </summary>
    private static bool IsDungeon(Zone zone) =>
        zone.Map.Enum<EMapType>("MapType") is EMapType.MT_DUNGEON or EMapType.MT_OPEN_DUNGEON;

    private void Departed(ZoneLeft left)
    {
        var player = left.Character;
        if (player.IsSimulated)
            return;

        if (!IsDungeon(left.Zone))
            _setOffs[player.Id] = (left.Zone, player.Avatar.Position);
        else
            FollowersIn(left.Zone).ForEach(ReleaseIfAlone);
    }

    private void BringAlong(Character player)
    {
        if (player.IsSimulated || player.Avatar.Zone is not { } zone || !IsDungeon(zone))
            return;
        if (Use<Parties>().Of(player) is not { } party || !_setOffs.TryGetValue(player.Id, out var setOff))
            return;

        var near = party.Members.Where(member => IsFree(member) && IsWithinReach(member, setOff)).ToList();
        Heroes.Lend(zone, near, player.Avatar.Position, Spread);
        foreach (var hero in near)
        {
            Heroes.KeepBeside(hero, player.Avatar);
            _followers[hero] = zone;
        }
    }

    private List<Character> FollowersIn(Zone zone) =>
        [.. _followers.Where(follower => follower.Value == zone).Select(follower => follower.Key)];

    private bool IsFree(Character member) => member.IsSimulated && !Heroes.IsLent(member);

    private static bool IsWithinReach(Character hero, (Zone Zone, Vector3 Position) setOff) =>
        hero.Avatar.Zone == setOff.Zone && hero.Avatar.DistanceTo(setOff.Position) <= Reach;

    /// <summary>
    /// A hero stays while a player of her party is in her zone, or on his way back into it, and keeps beside one of
    /// them; otherwise she goes home.
    /// </summary>
    private void ReleaseIfAlone(Character hero)
    {
        if (!_followers.TryGetValue(hero, out var zone))
            return;

        var players = Use<Parties>().Of(hero)?.Members.Where(member => !member.IsSimulated) ?? [];
        var stays = players.FirstOrDefault(player => player.Avatar.Zone == zone || player.Avatar.Destination == zone);
        if (stays is not null)
        {
            Heroes.KeepBeside(hero, stays.Avatar);
            return;
        }

        _followers.Remove(hero);
        Heroes.SendHome(hero, Spread);
    }
}

namespace Qel.Sandbox;

/// <summary>The menus that the server can mark.</summary>
public enum RedDot
{
    Achievement = 1,
    Mission = 2,
    GuildMission = 3,
    GuildCoMission = 4,
    GuildAttendanceReward = 6,
    GuildJoin = 7,
    AllianceJoin = 8,
    Auction = 9,
    Booty = 10,
    Wanted = 11,
    Post = 12,
    Parcel = 13,
    StoreStorage = 15,
    PetRepick = 16,
    GuildNameChange = 17,
    AllianceInvite = 18,
    MercenaryApplicant = 19,
    GuildRevenge = 21,
    PetAdventure = 22,
    GuildDistribution = 23,
    SeasonAchievement = 24,
}

/// <summary>Raised at a character's entry: each feature enters how many things wait in its menus.</summary>
public sealed record CountingRedDots(Character Character, Dictionary<RedDot, int> Counts);

/// <summary>Tells the client which menus have something waiting.</summary>
public sealed class RedDots : Feature
{
    protected internal override void SetUp() => OnEntry(EntryStage.Other, SendAll);

    public void Set(Character player, RedDot dot, int count) => Send(player, new() { [dot] = count });

    private void SendAll(Character player)
    {
        var counting = new CountingRedDots(player, []);
        Raise(counting);
        Send(player, counting.Counts);
    }

    private static void Send(Character player, Dictionary<RedDot, int> counts) =>
        player.Send(
            new CNetMsg(Protocol.SC_PLAYER_RED_BULLET_MARK_ACK).AddList(counts, (msg, dot) =>
                msg.Add((int)dot.Key).Add(dot.Value)
            )
        );
}

/*
 * Numbers the menus for the client: RedDots sends a member's value as an int, so existing numbers
 * must stay, with their gaps at 5, 14 and 20.
 */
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

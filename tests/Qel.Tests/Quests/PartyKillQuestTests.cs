/*
 * Fells a monster that Ann's quest asks for and checks whether the kill is added to the quest's
 * count. KillQuestIn picks a quest and a living monster that fit each other; the tests then settle
 * party and position before the blow, since both must be in place when the monster dies. The
 * striker is Isolde in one test and Ann herself in the other.
 */
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>Ann, a player, hunts the fields with a kill quest under way; Isolde, a simulated hero, hunts there too.</summary>
public sealed class PartyKillQuestTests : OnePlayerSandboxTest
{
    private const uint Fields = 2;

    public PartyKillQuestTests()
        : base(rig => SandboxWorldTests.Enter(rig.Play("Ann", Sample.Veteran), Fields)) { }

    private Character Isolde => Rig.Server.Roster.Find("Isolde")!;

    public enum Stand
    {
        InPartyBeside,
        InPartyFarOff,
        /// <summary>
        /// Ann stands on the monster's own position here too, so only the missing party keeps the
        /// kill from counting.
        /// </summary>
        OutsideTheParty,
    }

    [Theory]
    [InlineData(Stand.InPartyBeside, 1)]
    [InlineData(Stand.InPartyFarOff, 0)]
    [InlineData(Stand.OutsideTheParty, 0)]
    public void A_party_members_kill_counts_for_the_quest_of_a_player_who_stands_near_it(Stand stand, int counted)
    {
        var zone = Player.Avatar.Zone!;
        var (quest, foe) = KillQuestIn(zone);
        if (stand != Stand.OutsideTheParty)
            Rig.Server.Use<Parties>().Join(Player, Isolde);
        var spot = stand == Stand.InPartyFarOff ? FarFrom(zone, foe) : foe.Position;
        Rig.Server.Use<Travel>().Teleport(Player, spot);

        // Damage equal to the monster's full HP fells it in one blow.
        Rig.Server.Use<Combat>().Hit(Isolde.Avatar, foe, new Blow(0, foe.MaxHp));

        Assert.True(foe.IsDead);
        Assert.Equal(counted, quest.Count);
    }

    [Fact]
    public void The_players_own_kill_counts_once_in_a_party()
    {
        var zone = Player.Avatar.Zone!;
        var (quest, foe) = KillQuestIn(zone);
        Rig.Server.Use<Parties>().Join(Player, Isolde);
        Rig.Server.Use<Travel>().Teleport(Player, foe.Position);

        Rig.Server.Use<Combat>().Hit(Player.Avatar, foe, new Blow(0, foe.MaxHp));

        // Ann is both the killer and a party member near the kill, and must not be credited for
        // each.
        Assert.Equal(1, quest.Count);
    }

    /// <summary>Gives Ann a running quest that asks for a kill of a monster of the zone, and that monster.</summary>
    private (HeldQuest Quest, Monster Foe) KillQuestIn(Zone zone)
    {
        var monsters = zone.All<Monster>().Where(monster => !monster.IsDead).ToList();
        // A map of 0 is accepted as well as the fields, and a goal above 1 means that a single
        // kill cannot finish the quest.
        var row = Quests.Table.First(row =>
            row.Enum<EQuestMissionType>("Mission_Type") == EQuestMissionType.QMT_KILL
            && row.UInt("Mission_Map_Id") is 0 or Fields
            && row.Int("Mission_Clear_Count") > 1
            && monsters.Exists(monster => monster.Index == row.UInt("Mission_Clear_Id"))
        );
        var quest = Quests.Hold(Player, row.UInt("Index"));
        (quest.State, quest.Count) = (EQuestState.QS_ING, 0);
        return (quest, monsters.First(monster => monster.Index == row.UInt("Mission_Clear_Id")));
    }

    /// <summary>
    /// Takes the first walkable spawn centre more than 10 beyond the party's reach, clear of its
    /// edge; First throws if the zone has none.
    /// </summary>
    private static Vector3 FarFrom(Zone zone, Monster foe) =>
        zone
            .Ground.Plan.Monsters.Select(spawn => spawn.Center)
            .Where(zone.Ground.IsWalkable)
            .First(center => foe.DistanceTo(center) > QuestProgress.PartyKillReach + 10);
}

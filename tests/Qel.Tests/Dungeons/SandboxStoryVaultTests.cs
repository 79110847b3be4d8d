using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>The story's way into the Drowned Vault, whose entries are counted by the day.</summary>
public sealed class SandboxStoryVaultTests() : OnePlayerSandboxTest("Ada", Sample.Newcomer)
{
    private const uint BlackKnight = 1000027;
    private const uint DrownedVault = 7002;
    private const uint VaultEntries = 3;
    private const int EntriesADay = 3;

    /// <summary>
    /// A hero who used the vault's entries, or fell to the knight and comes back, still follows the story into it, and
    /// those ways in spend none of the day's entries; other ways in count and are barred as before.
    /// </summary>
    [Fact]
    public void The_story_s_way_into_the_vault_is_never_barred_and_spends_no_entry()
    {
        Rig.Server.Use<Levels>().SetLevel(Player, 16);
        SandboxWorldTests.Enter(Peer, Zones.Town);
        var used = Player.Saved<MapEntriesUsed>().Counts;
        used[VaultEntries] = EntriesADay;
        Assert.Equal(ERR_NO_ZONE_COUNT, Select(DrownedVault));

        var quest = Quests.Hold(Player, BlackKnight);
        quest.State = EQuestState.QS_ING;
        Assert.Equal(1, EntriesTold());
        for (var visit = 0; visit < 2; visit++)
        {
            SandboxWorldTests.Enter(Peer, DrownedVault);
            SandboxWorldTests.Enter(Peer, Zones.Town);
        }
        Assert.Equal(EntriesADay, used[VaultEntries]);

        quest.State = EQuestState.QS_COMPLETE;
        Assert.Equal(0, EntriesTold());
        Assert.Equal(ERR_NO_ZONE_COUNT, Select(DrownedVault));
    }

    private ErrorCode Select(uint map)
    {
        Peer.Send(new CNetMsg(CS_ZONE_SELECT_REQ).Add(map).Add(0L));
        return Peer.Expect(SC_ZONE_SELECT_ACK).GetResult();
    }

    /// <summary>The entries left in the vault's group, as the list of limits tells the client.</summary>
    private int EntriesTold()
    {
        var list = AnswersThroughTheLimits()[^1];
        var count = list.GetInt();
        for (var group = 0; group < count; group++)
        {
            var index = list.GetUInt();
            list.Skip(4 * sizeof(int) + sizeof(long));
            var entries = list.GetInt();
            if (index == VaultEntries)
                return entries;
        }
        throw new InvalidOperationException("The vault's group is not listed.");
    }

    /// <summary>Whatever the sandbox sent, up to its answer to the list of map limits, which is asked for last.</summary>
    private List<CNetMsg> AnswersThroughTheLimits()
    {
        Peer.Send(new CNetMsg(CS_PLAYER_MAP_LIMIT_LIST_REQ));
        return Peer.ReceiveThrough(SC_PLAYER_MAP_LIMIT_LIST_ACK);
    }
}

using Qel.Sandbox;
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class SandboxQuestRecoveryTests : IDisposable
{
    private readonly SandboxRig _rig = new();

    public void Dispose()
    {
        _rig.Dispose();
        Assert.Empty(_rig.Errors);
    }

    [Fact]
    public void A_reconnect_sends_again_the_counts_of_the_quests_under_way()
    {
        using var peer = SandboxWorldTests.Enter(_rig.Play("Ada", Sample.Newcomer), Zones.Town);
        var quest = peer.Character.Saved<QuestLog>().Held[0];

        // The count moved on while the line was down, and its notice was lost with it.
        quest.State = EQuestState.QS_ING;
        quest.Count = 1;
        var zone = peer.Character.Avatar.Zone!;
        peer.Send(new CNetMsg(CS_ZONE_RECOVER_REQ).Add(Zones.Town).Add(zone.Uid).Add(0).Add([], 32));
        Assert.Equal(ErrorCode.ERR_SUCCESS, peer.Expect(SC_ZONE_RECOVER_ACK).GetResult());

        var count = peer.Expect(SC_QUEST_CHANGE_CNT_ACK);
        count.GetInt();
        Assert.Equal((quest.Index, 1u), (count.GetUInt(), count.GetUInt()));
    }
}

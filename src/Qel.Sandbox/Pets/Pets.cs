using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Lists a character's pets. None can be obtained here, so the lists are empty.</summary>
public sealed class Pets : Feature
{
    protected internal override void SetUp()
    {
        On(CS_PET_FAVORITE_LIST_REQ, player => SendEmpty(player, SC_PET_FAVORITE_LIST_ACK));
        On(CS_PET_ADVENTURE_LIST_REQ, SendAdventures);
        OnEntry(EntryStage.Other, SendAdventures);
    }

    private static void SendAdventures(Character player) => SendEmpty(player, SC_PET_ADVENTURE_LIST_ACK);

    private static void SendEmpty(Character player, int list) => player.Send(new CNetMsg(list).Add(0));
}

using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>
/// Tells a character at entry of its stone engravings and soul imprints. The client keeps the last character's lists
/// until it is told, so both go out at every entry. Nothing here imprints yet, so that list is empty.
/// </summary>
public sealed class SoulStones : Feature
{
    protected internal override void SetUp() => OnEntry(EntryStage.Other, SendLists);

    private static void SendLists(Character player)
    {
        player.Send(StoneEngraving.List(player));

        // The imprint points of each kind, then the progress of each status.
        player.Send(new CNetMsg(SC_SOUL_IMPRINT_NOTI).Add(0).Add(0));
    }
}

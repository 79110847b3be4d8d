/*
 * Sends menu counts to the client, together when a character enters and singly through Set. At
 * entry, SendAll raises CountingRedDots with an empty dictionary for listeners to fill, then sends
 * what it holds.
 */
namespace Qel.Sandbox;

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

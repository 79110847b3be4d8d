/*
 * Lists, sets and clears the lock flag on items in the player's bag. Adding and removing share
 * Change, which differs only in the flag's new value and the id of the answer.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>The lock that keeps an item in the bag.</summary>
public sealed class SafeLocks : Feature
{
    protected internal override void SetUp()
    {
        On(CS_ITEM_SAFELOCK_LIST_REQ, SendList);
        On(CS_ITEM_SAFELOCK_ADD_REQ, (player, request) => Change(player, request, locking: true));
        On(CS_ITEM_SAFELOCK_DEL_REQ, (player, request) => Change(player, request, locking: false));
    }

    private static void SendList(Character player)
    {
        var locked = player.Belongings.Items.Where(item => item.IsLocked);
        var list = new CNetMsg(SC_ITEM_SAFELOCK_LIST_ACK).Add(player.Id);
        player.Send(list.AddList(locked, (msg, item) => msg.Add(item.Uid).Add(item.Uid)));
    }

    private static void Change(Character player, CNetMsg request, bool locking)
    {
        var (owner, uid) = (request.GetUInt(), request.GetULong());
        // A request naming another character as owner is treated like an unknown uid and answered
        // with ERR_NO_ITEM. Locking an item that is already locked succeeds and changes nothing.
        var item = owner == player.Id ? player.Belongings.Find(uid) : null;
        if (item is not null)
            item.IsLocked = locking;

        var id = locking ? SC_ITEM_SAFELOCK_ADD_ACK : SC_ITEM_SAFELOCK_DEL_ACK;
        player.Send(Messages.Result(id, item is null ? ERR_NO_ITEM : ERR_SUCCESS).Add(player.Id).Add(uid));
    }
}

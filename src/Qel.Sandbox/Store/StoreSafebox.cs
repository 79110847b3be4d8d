using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Keeps the goods bought for real money until the character takes them into the bag.</summary>
public sealed class StoreSafebox : Feature
{
    protected internal override void SetUp()
    {
        OnEntry(EntryStage.Other, SendCount);
        On(CS_SAFEBOX_LIST_REQ, SendList).RefusesWith(SC_SAFEBOX_LIST_ACK, 2 * sizeof(int));
        On(CS_SAFEBOX_GET_REQ, Take).RefusesWith(SC_SAFEBOX_GET_ACK);
    }

    public void Keep(Character player, uint storeIndex)
    {
        var safebox = player.Saved<Safebox>();
        safebox.Entries.Add(
            new SafeboxEntry
            {
                Uid = ++safebox.LastUid,
                StoreIndex = storeIndex,
                Bought = Time.Now,
            }
        );
        SendCount(player);
    }

    private void SendCount(Character player) =>
        player.Send(new CNetMsg(SC_SAFEBOX_COUNT_NOTI).Add(player.Saved<Safebox>().Entries.Count));

    private void SendList(Character player)
    {
        const int complete = 1;
        var entries = player.Saved<Safebox>().Entries;
        var reply = Success(SC_SAFEBOX_LIST_ACK).Add(complete).Add(entries.Count);
        foreach (var entry in entries)
            reply.Add(entry.Uid).Add(entry.StoreIndex).Add(entry.Bought);
        player.Send(reply);
    }

    private void Take(Character player, CNetMsg request)
    {
        int uid = request.GetInt();
        var entries = player.Saved<Safebox>().Entries;
        var entry = entries.Find(each => each.Uid == uid);
        Require(entry is not null, ERR_WRONG_PARAMETER);
        var row = StoreGoods.Find(entry!.StoreIndex);
        Require(row is not null, ERR_NO_STORE);
        Use<Bag>().RequireCarrying(player, ERR_ITEM_HAVE_PACKAGE_BOX, StoreGoods.Items(row!, 1));
        Require(Use<Bag>().HasRoom(player, StoreGoods.Items(row!, 1)), ERR_INVEN_NO_SPACE);

        entries.Remove(entry);
        Use<CashStore>().Deliver(player, row!, 1);
        player.Send(Success(SC_SAFEBOX_GET_ACK));
        SendCount(player);
    }
}

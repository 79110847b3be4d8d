namespace Qel.Sandbox;

/// <summary>Moves a drop from the ground into the bag.</summary>
public sealed class PickUps : Feature
{
    protected internal override void SetUp() => On(Protocol.CS_ITEM_PICKUP_REQ, PickUp);

    private void PickUp(Character player, CNetMsg request)
    {
        // The answer names the drop before its result, so a refusal cannot take the usual road.
        var id = request.GetUInt();
        var answer = new CNetMsg(Protocol.SC_ITEM_PICKUP_ACK).Add(id);
        try
        {
            Require(!player.Avatar.IsDead, Protocol.ErrorCode.ERR_NO_OBJ);
            var drop = Use<Drops>().Claim(player, id);
            var taking = new TakingDrop(player, drop);
            Raise(taking);
            if (!taking.IsTaken)
            {
                var goods = new Goods(drop.Item, drop.Count);
                Use<Bag>().RequireCarrying(player, Protocol.ErrorCode.ERR_ITEM_HAVE_PICKUP, goods);
                Use<Bag>().Give(player, goods);
            }
            player.Send(answer.Add((int)Protocol.ErrorCode.ERR_SUCCESS));
            drop.Zone!.Remove(drop);
            if (!taking.IsTaken)
                Use<PartyReports>().AnnouncePickUp(player, drop.Item);
        }
        catch (Refusal refusal)
        {
            player.Send(answer.Add((int)refusal.Code));
        }
    }
}

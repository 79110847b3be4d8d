using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Tells how often limited goods were bought. Nothing is sold here, so none was.</summary>
public sealed class PurchaseCounts : Feature
{
    protected internal override void SetUp()
    {
        OnSession(CS_STORE_BUY_COUNT_LIST_REQ, (session, _) =>
            session.Send(Success(SC_STORE_BUY_COUNT_LIST_ACK).Add(0))
        );
        On(CS_PLAYER_SHOP_LOG_DAY_REQ, SendShopLog);
    }

    private void SendShopLog(Character player, CNetMsg request)
    {
        request.Skip(sizeof(uint)); // the player's own id
        player.Send(Success(SC_PLAYER_SHOP_LOG_DAY_ACK).Add(Time.Day).Add(0));
    }
}

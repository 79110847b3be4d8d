using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Tells how often limited cash-store goods were bought. Nothing is sold there, so none was.</summary>
public sealed class PurchaseCounts : Feature
{
    protected internal override void SetUp()
    {
        OnSession(CS_STORE_BUY_COUNT_LIST_REQ, (session, _) =>
            session.Send(Success(SC_STORE_BUY_COUNT_LIST_ACK).Add(0))
        );
    }
}

using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Tells how often the limited recipes were made. Nothing can be crafted here, so none was.</summary>
public sealed class RecipeLimits : Feature
{
    protected internal override void SetUp() =>
        On(CS_ITEM_MAKE_LIMIT_LIST_REQ, player => player.Send(new CNetMsg(SC_ITEM_MAKE_LIMIT_LIST_ACK).Add(0)));
}

/*
 * Answers five kinds of warp request through one shared handler, each kind with its own answer id
 * and precondition. The handler looks the warp up in the WarpList table, checks admission to its
 * map, charges the price and then reports success. A failed requirement ends the request before
 * the steps after it, so their order decides what a refused player has already paid.
 */
using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Takes the fare for a warp. The client then asks for the new map; within a map the server moves it.</summary>
public sealed class Warps : Feature
{
    /// <summary>
    /// Matches the three uints that a success answer carries: warp index, map and portal index.
    /// </summary>
    private const uint AnswerPadding = 3 * sizeof(uint);
    private const float OfferDistance = 25;

    protected internal override void SetUp()
    {
        OnWarp(CS_ZONE_WARP_COST_REQ, SC_ZONE_WARP_COST_ACK, RequireWarping);
        OnWarp(CS_ZONE_SIEGEWARFARE_WARP_COST_REQ, SC_ZONE_SIEGEWARFARE_WARP_COST_ACK, RequireWarping);
        OnWarp(CS_ZONE_COLOSSEUM_WARP_COST_REQ, SC_ZONE_COLOSSEUM_WARP_COST_ACK, RequireWarping);
        OnWarp(CS_ZONE_FREE_WARP_COST_REQ, SC_ZONE_FREE_WARP_COST_ACK, RequireOffer);
        OnWarp(CS_ZONE_TELEPORT_COST_REQ, SC_ZONE_TELEPORT_COST_ACK, RequireWarping, isServerMove: true);
    }

    private static void RequireWarping(Character player, CNetMsg request) => RequireWarpingAllowed(player);

    /// <summary>A map may forbid leaving it by warp or scroll; its portals and NPCs still lead out.</summary>
    public static void RequireWarpingAllowed(Character player) =>
        Require(Zones.Maps.Get(player.MapId).Int("Warp_Check") < 1, ErrorCode.ERR_NO_WARP_ZONE);

    /// <summary>The NPC or portal that the request names must be at hand.</summary>
    private void RequireOffer(Character player, CNetMsg request)
    {
        // Reads the request's second number, so the handler must have taken the warp index first.
        var batch = request.GetUInt();
        var plan = Use<Zones>().GroundOf(player.MapId).Plan;
        var place = plan.Fixtures.Find(npc => npc.Batch == batch)?.Position
            ?? plan.Portals.Find(way => way.Batch == batch)?.Position;
        // An unknown batch leaves no place and is refused like one too far off; exactly 25 still
        // passes, height included.
        Require(
            place is { } point && Vector3.Distance(point, player.Avatar.Position) <= OfferDistance,
            ErrorCode.ERR_OVER_DISTANCE
        );
    }

    private void OnWarp(int requestId, int answerId, Action<Character, CNetMsg> check, bool isServerMove = false)
    {
        On(requestId, Handle).RefusesWith(answerId, AnswerPadding);

        void Handle(Character player, CNetMsg request)
        {
            var index = request.GetUInt();
            check(player, request);
            var warp = TableSet.Sample["WarpList"].Find(index);
            Require(warp is not null, ErrorCode.ERR_NO_WARP_INDEX);

            var map = warp.UInt("MapID");
            // Comes before the charge, so a player who may not enter pays nothing.
            Use<ZoneEntry>().RequireAdmission(player, map);
            Charge(player, warp.Enum<EPropertType>("CostType"), warp.Int("CostValue"));
            player.Send(Success(answerId).Add(index).Add(map).Add(warp.UInt("PortalIndex")));
            // A teleport is moved from here even when it leads to another map.
            if (isServerMove || map == player.MapId)
                Use<Travel>().Send(player, map, warp.UInt("PortalIndex"));
        }
    }

    private void Charge(Character player, EPropertType kind, int price)
    {
        // For ITEM the price is an item's id, not an amount: 500 takes one of item 500, where a
        // currency would lose 500.
        if (kind == EPropertType.ITEM)
            Use<Bag>().Take(player, (uint)price, 1);
        else if (kind != EPropertType.NONE)
            Use<Wallet>().Spend(player, kind, price);
    }
}

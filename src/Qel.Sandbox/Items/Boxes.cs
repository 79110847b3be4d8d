/*
 * Opens boxes in two ways. A rolled box is used through ItemUse, which uses up the box after Open
 * returns, while a choice box has its own request, in which Choose swaps boxes for goods itself.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Boxes with rolled contents, and boxes whose contents the player chooses.</summary>
public sealed class Boxes : Feature
{
    /// <summary>
    /// Matches what Choose adds to a success: uid 8, chosen item 4, boxes 4 and group 4.
    /// </summary>
    private const uint ChoiceAnswerBytes = 20;

    protected internal override void SetUp()
    {
        Use<ItemUse>().Handle(EItemConsumptionType.ICT_BOX_TYPE, Open);
        On(CS_ITEM_CHOICE_USE_REQ, Choose).RefusesWith(SC_ITEM_CHOICE_USE_ACK, ChoiceAnswerBytes);
    }

    private void Open(Character player, TableRow box) =>
        Use<Bag>().Give(player, ItemTables.Roll(box.UInt("Package"), Dice));

    private void Choose(Character player, CNetMsg request)
    {
        var (uid, chosen, boxes) = (request.GetULong(), request.GetUInt(), request.GetInt());
        var box = player.Belongings.Get(uid);
        // A box without a choice row leaves the group null, which equals no row's group, so the
        // offer is refused below.
        var group = TableSet.Sample["ItemChoiceData"].FirstOrDefault(row => row.UInt("Box") == box.Index)?.Int("Group");
        var offer = TableSet
            .Sample["ItemChoiceGroupList"]
            .FirstOrDefault(row => row.Int("Group") == group && row.UInt("Item") == chosen && row.Suits(player));
        Require(offer is not null, ERR_INVALID_ITEM);

        var goods = new Goods(chosen, offer.Int("Count") * boxes, offer.Int("Enchant"));
        Use<Bag>().RequireCarrying(player, ERR_ITEM_HAVE_PACKAGE_BOX, goods);
        Use<Bag>().Exchange(player, box, boxes, goods);
        player.Send(Success(SC_ITEM_CHOICE_USE_ACK).Add(uid).Add(chosen).Add(boxes).Add(offer.Int("Group")));
        // ItemUse has no part in this exchange, so the event is raised here.
        Raise(new ItemUsed(player, box.Index, boxes));
    }
}

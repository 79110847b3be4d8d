/*
 * Lists a character's bought emoticons on entry and handles purchases. Buy checks the Emoticon
 * table and the bought list in ChatStanding, takes the price through Wallet, then records the
 * index and answers with it.
 */
using Qel.Content;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Sells emoticons. The client knows by itself which ones are free.</summary>
public sealed class EmoticonShop : Feature
{
    private const int Free = 0;
    private const int SoldOut = 2;

    protected internal override void SetUp()
    {
        OnEntry(EntryStage.Other, SendBought);
        On(CS_BUY_EMOTICON_REQ, Buy).RefusesWith(SC_BUY_EMOTICON_ACK, sizeof(int));
    }

    private static void SendBought(Character player) =>
        player.Send(
            new CNetMsg(SC_EMOTICON_LIST_ACK).AddList(player.Saved<ChatStanding>().BoughtEmoticons, (message, index) =>
                message.Add(index)
            )
        );

    private void Buy(Character player, CNetMsg request)
    {
        var index = request.GetInt();
        var row = TableSet.Sample["Emoticon"].Find(index);
        var bought = player.Saved<ChatStanding>().BoughtEmoticons;
        // The null test must come first, since the next check reads the row.
        Require(row is not null && !bought.Contains(index), ErrorCode.ERR_CANNOT_EMOTICON);
        Require(row.Int("OpenType") != Free && row.Int("SaleType") != SoldOut, ErrorCode.ERR_CANNOT_EMOTICON);

        // Payment comes before the record, so if Spend throws, the index is not added.
        Use<Wallet>().Spend(player, row.Enum<EPropertType>("Currency"), row.Int("Price"));
        bought.Add(index);
        player.Send(Success(SC_BUY_EMOTICON_ACK).Add(index));
    }
}

/*
 * Keeps lost experience, and items listed by command, in each character's saved Losses, and lets
 * the player list them and take them back, at an NPC or remotely. Each use of the entries goes
 * through Waiting, which first drops those that have lapsed. Both recovery handlers share Recover,
 * which finds the entry, checks the bag, charges, removes the entry and then gives the loss back.
 * They differ in the surcharge and in the way a refusal is answered.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Keeps what deaths took for a day, and sells it back.</summary>
public sealed class Recovery : Feature
{
    private const int KeptSeconds = 24 * 60 * 60;
    private const int MostEntries = 20;
    private const int FreeEachDay = 3;
    /// <summary>
    /// Surcharges are parts of this scale, so a Commission of 5,000 adds 5 percent to the price.
    /// </summary>
    private const int RateScale = 100_000;
    private const int Commission = 5_000;
    private const int LocalTax = 3_000;
    private const int RemoteCommission = 10_000;

    private enum Payment
    {
        Free,
        Gold,
        Diamonds,
    }

    protected internal override void SetUp()
    {
        On(CS_PLAYER_RESTORE_EXPITEM_LIST_SIMPLE_REQ, SendSummary);
        On(CS_PLAYER_RESTORE_EXPITEM_LIST_REQ, ListAtNpc);
        On(CS_PLAYER_RESTORE_EXPITEM_LIST_REMOTE_REQ, player => SendList(player, isRemote: true));
        On(CS_PLAYER_RESTORE_EXPITEM_REQ, RecoverAtNpc).RefusesWith(SC_PLAYER_RESTORE_EXPITEM_ACK);
        // Needs no RefusesWith, because RecoverRemotely catches the refusal and answers with its
        // code itself.
        On(CS_PLAYER_REMOTE_RESTORE_EXPITEM_REQ, RecoverRemotely);
        OnEntry(EntryStage.Other, SendSummary);
        Listen<ExpLost>(e => Keep(e.Character, e.Exp, 0, 0));
        Listen<DayChanged>(_ => RenewFreeRecoveries());
        Command("lose INDEX", "Lists an item as lost at a death", (player, args) =>
            Keep(player, 0, ItemTables.Items.Get((uint)args.Int(0)).UInt("Index"), 0)
        );
    }

    private void RenewFreeRecoveries()
    {
        foreach (var character in Roster.Characters)
            character.Saved<Losses>().FreeUsed = 0;
    }

    private List<Loss> Waiting(Character player)
    {
        var entries = player.Saved<Losses>().Entries;
        // An entry lapses in the very second of Until, so those left have at least one second to
        // go, and the lists can send the difference as a uint.
        entries.RemoveAll(loss => loss.Until <= Time.Now);
        return entries;
    }

    private void Keep(Character player, long exp, uint item, int enchant)
    {
        var entries = Waiting(player);
        // The id is raised before use, so the first loss gets 1, and an id is not given again
        // after its entry is removed.
        entries.Add(new Loss(++player.Saved<Losses>().LastId, Time.Now + KeptSeconds, exp, item, enchant));
        // New entries go to the end, so index 0 holds the oldest. Each call adds one, so dropping
        // one is enough to stay within 20.
        if (entries.Count > MostEntries)
            entries.RemoveAt(0);
        SendSummary(player);
    }

    private void SendSummary(Character player) =>
        player.Send(
            new CNetMsg(SC_PLAYER_RESTORE_EXPITEM_LIST_SIMPLE_ACK).AddList(Waiting(player), (msg, loss) =>
                msg.Add(loss.Kind).Add((uint)(loss.Until - Time.Now))
            )
        );

    private void ListAtNpc(Character player, CNetMsg request)
    {
        request.Skip(sizeof(uint));
        SendList(player, isRemote: false);
    }

    private void SendList(Character player, bool isRemote)
    {
        const int WorldTax = 0;
        var list = new CNetMsg(
            isRemote ? SC_PLAYER_RESTORE_EXPITEM_LIST_REMOTE_ACK : SC_PLAYER_RESTORE_EXPITEM_LIST_ACK
        );
        list.Add(player.Saved<Losses>().FreeUsed).Add(FreeEachDay).Add(Commission).Add(WorldTax).Add(LocalTax);
        // Only the remote answer carries this extra rate, after the others and before the entries.
        if (isRemote)
            list.Add(RemoteCommission);
        player.Send(list.AddList(Waiting(player), Describe));
    }

    private void Describe(CNetMsg list, Loss loss)
    {
        const long NoKiller = 0;
        list.Add(loss.Id).Add(loss.Kind).Add((uint)(loss.Until - Time.Now)).Add(loss.Gold).Add(loss.Diamonds);
        list.Add(loss.Exp).Add(loss.ExpForGold).Add(Loss.GoldSharePermille);
        // Lost experience writes an item too, with index 0, so that both kinds of entry have the
        // same fields in the same order.
        new Item
        {
            Index = loss.ItemIndex,
            Count = 1,
            Enchant = loss.Enchant,
        }.WriteTo(list);
        list.Add(NoKiller);
    }

    private void RecoverAtNpc(Character player, CNetMsg request)
    {
        // Recover reads from where the request stands, so the leading uint must be passed over
        // first. The remote request is read from its start.
        request.Skip(sizeof(uint));
        var loss = Recover(player, request, Commission + LocalTax);
        var answer = Success(SC_PLAYER_RESTORE_EXPITEM_ACK).Add(loss.Kind).Add(loss.Id);
        answer
            .Add(player.Saved<Losses>().FreeUsed)
            .Add(FreeEachDay)
            .Add(Use<Wallet>().Balance(player, EPropertType.GOLD));
        player.Send(answer.Add(player.Exp).Add((uint)player.Level));
    }

    private void RecoverRemotely(Character player, CNetMsg request)
    {
        var answer = new CNetMsg(SC_PLAYER_REMOTE_RESTORE_EXPITEM_ACK).Add(player.Id);
        try
        {
            Recover(player, request, Commission + LocalTax + RemoteCommission);
            answer.Add((int)ErrorCode.ERR_SUCCESS).Add(player.Saved<Losses>().FreeUsed);
        }
        catch (Refusal refusal)
        {
            // A refused answer ends with the code; the count of free recoveries follows only on
            // success.
            answer.Add((int)refusal.Code);
        }

        player.Send(answer);
    }

    private Loss Recover(Character player, CNetMsg request, int surcharge)
    {
        // The tuple is read from left to right, so the payment must stand before the id in the
        // request.
        var (payment, id) = ((Payment)request.GetInt(), request.GetLong());
        var loss = Waiting(player).Find(entry => entry.Id == id)
            ?? throw new Refusal(ErrorCode.ERR_RESTORE_ITEM_OVERTIME);
        // Checked before Charge, so a full bag costs the player neither money nor a free recovery.
        Require(loss.ItemIndex == 0 || Use<Bag>().HasRoom(player, loss.ItemIndex), ErrorCode.ERR_INVEN_NO_SPACE);
        Charge(player, loss, payment, surcharge);
        // Removed only after Charge has passed, so a refused payment leaves the loss on the list
        // for another try.
        Waiting(player).Remove(loss);
        if (loss.ItemIndex == 0)
            Use<Levels>()
                .Gain(player, payment == Payment.Gold ? loss.ExpForGold : loss.Exp, ExpMoneyAddType.ET_EXPITEM_RESTORE);
        else
            Use<Bag>().Grant(player, new Goods(loss.ItemIndex, 1, loss.Enchant));
        return loss;
    }

    private void Charge(Character player, Loss loss, Payment payment, int surcharge)
    {
        if (payment == Payment.Free)
        {
            Require(player.Saved<Losses>().FreeUsed < FreeEachDay, ErrorCode.ERR_NO_RESTORE_TARGET);
            // One count serves experience and items alike, until DayChanged sets it back to 0.
            player.Saved<Losses>().FreeUsed++;
            return;
        }

        var (currency, price) =
            payment == Payment.Gold ? (EPropertType.GOLD, loss.Gold) : (EPropertType.DIA, loss.Diamonds);
        // Multiplies before dividing and rounds down. For 1000 lost experience the gold price is
        // 1100, which becomes 1188 at an NPC (8,000 on the scale) and 1298 remotely (18,000).
        Use<Wallet>().Spend(player, currency, price * (RateScale + surcharge) / RateScale);
    }
}

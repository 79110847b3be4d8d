/*
 * Takes an order for a transfer while the giver plays, and moves the experience only once the
 * giver has logged out. Buy checks the conditions, takes the price and saves the order with the
 * giver; CarryOut later moves the share and notes where the receiver stood; TellReceiver reports
 * it when the receiver enters. Order and note live in each character's saved ExpTransferState.
 * Other features join in through two events, one to object beforehand and one to hand over their
 * own progress.
 */
using static Qel.GameDefine.EExpMoveContentCheckType;
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Sells handing half or all of a character's experience to another one of the account.</summary>
public sealed class ExpTransfers : Feature
{
    public const int Price = 2_000;
    public const int LeastLevel = 40;
    private const int NameWidth = 12;

    protected internal override void SetUp()
    {
        On(CS_PLAYER_EXP_TRNASFER_CONDITION_CHECK_REQ, SendChecks);
        On(CS_PLAYER_EXP_TRANSFER_PROCURER_LIST_REQ, SendReceivers);
        On(CS_PLAYER_BUY_EXP_TRANSFER_REQ, Buy).RefusesWith(SC_PLAYER_BUY_EXP_TRANSFER_ACK);
        Ignore(CS_PLAYER_BUY_EXP_TRANSFER_CANCEL);
        OnEntry(EntryStage.Other, TellReceiver);
        Listen<LoggedOut>(e => CarryOut(e.Character));
        // Picks up orders still pending at the start, whose givers' logout did not carry them out.
        Listen<ServerStarted>(_ => Roster.Characters.ToList().ForEach(CarryOut));
    }

    private static List<Character> OthersOf(Character giver) =>
        [.. giver.Account.Characters.Where(other => other != giver)];

    /// <summary>
    /// A character with a deletion time set, or already at the highest level, cannot receive.
    /// </summary>
    private static bool CanReceive(Character other) =>
        other.Saved<Seat>().DeletesAt == 0 && other.Level < PlayerTables.MaxLevel;

    /// <summary>
    /// Half is rounded down, so of 1,001 the receiver gets 500 and the giver keeps 501.
    /// </summary>
    private static long Share(Character giver, bool isPartial) => isPartial ? giver.Exp / 2 : giver.Exp;

    private static void SendReceivers(Character giver, CNetMsg request)
    {
        request.Skip(sizeof(uint));
        var share = Share(giver, request.GetBool());
        // Lists all the others, even those that cannot receive; a flag in each entry tells them
        // apart.
        giver.Send(new CNetMsg(SC_PLAYER_EXP_TRANSFER_PROCURER_LIST_ACK).AddList(OthersOf(giver), AddReceiver));

        void AddReceiver(CNetMsg answer, Character other)
        {
            // Previews the outcome, held to the most experience that the receiver can have.
            var exp = Math.Min(other.Exp + share, Levels.MostExp(other));
            answer.Add(other.Saved<Seat>().Slot).Add((byte)other.Class).Add(other.Level).Add(other.Exp);
            answer.Add(CanReceive(other)).Add(Levels.LevelAt(other, exp)).Add(exp).Add(other.Name, NameWidth);
        }
    }

    private static void TellReceiver(Character player)
    {
        var state = player.Saved<ExpTransferState>();
        if (state.LevelBefore == 0)
            return;

        player.Send(
            new CNetMsg(SC_EXP_TRANSFER_COMPLETE)
                .Add(state.LevelBefore)
                .Add(state.ExpBefore)
                .Add(player.Level)
                .Add(player.Exp)
        );
        // Level 0 marks that there is nothing to tell, so the news goes out once.
        state.LevelBefore = 0;
    }

    /// <summary>
    /// Gathers all the failures instead of stopping at the first, because SendChecks shows each
    /// one; Buy only needs the set to be empty.
    /// </summary>
    private HashSet<EExpMoveContentCheckType> FailedChecks(Character giver)
    {
        HashSet<EExpMoveContentCheckType> failed = [];
        // Being in no zone counts as failing, since null is not true either.
        if (giver.Avatar.Zone?.IsSafe(giver.Avatar.Position) != true)
            failed.Add(EXPTRANSFER_CHECK_POSITION);
        if (giver.Alignment >= EPlayerAlignment.PA_CHAOS)
            failed.Add(EXPTRANSFER_CHECK_TENDENCY);
        if (!OthersOf(giver).Exists(CanReceive))
            failed.Add(EXPTRANSFER_CHECK_CLASS);
        if (giver.Level < LeastLevel)
            failed.Add(EXPTRANSFER_CHECK_LEVEL);
        // Listeners add to this very set, so it must be raised before the set is returned.
        Raise(new CheckingExpTransfer(giver, failed));
        return failed;
    }

    private void SendChecks(Character giver, CNetMsg request)
    {
        request.Skip(sizeof(uint));
        var failed = FailedChecks(giver);
        var answer = Success(SC_PLAYER_EXP_TRNASFER_CONDITION_CHECK_ACK);
        // One flag for each check in enum order, true for passed; a check added by a listener
        // shows here only if it lies in this range.
        for (var check = EXPTRANSFER_CHECK_POSITION; check <= EXPTRANSFER_CHECK_RUNE; check++)
            answer.Add(!failed.Contains(check));
        giver.Send(answer);
    }

    private void Buy(Character giver, CNetMsg request)
    {
        // The product and the count: there is only the one transfer, at one price.
        request.Skip(2 * sizeof(int));
        var isPartial = request.GetBool();
        var slot = request.GetByte();
        // Stays null when the slot is empty, the giver's own or that of a character who cannot
        // receive; the refusal follows below.
        var receiver = OthersOf(giver).Find(other => other.Saved<Seat>().Slot == slot && CanReceive(other));
        // The initialisers run from top to bottom and each reads the next flag of the request, so
        // their order is the wire's and must not change.
        var order = new ExpTransferOrder
        {
            Receiver = receiver?.Id ?? 0,
            IsPartial = isPartial,
            MovesAchievements = request.GetBool(),
            MovesSoulImprint = request.GetBool(),
            MovesEngravings = request.GetBool(),
            MovesForce = request.GetBool(),
            MovesRunes = request.GetBool(),
        };

        var state = giver.Saved<ExpTransferState>();
        Require(receiver is not null, ErrorCode.ERR_NOT_EXIST_TARGET_PLAYER);
        // One pending order at a time, and the conditions are checked again here, whatever
        // SendChecks answered before.
        Require(state.Order is null && FailedChecks(giver).Count == 0, ErrorCode.ERR_NOT_ENOUGH_CONDITION);
        // Payment comes before the order is saved, so a failure in it leaves no unpaid order
        // behind.
        Use<Wallet>().Spend(giver, EPropertType.DIA, Price);
        state.Order = order;
        giver.Send(Success(SC_PLAYER_BUY_EXP_TRANSFER_ACK));
    }

    private void CarryOut(Character giver)
    {
        var state = giver.Saved<ExpTransferState>();
        if (state.Order is not { } order)
            return;

        // Cleared first so that the order cannot run twice; it is also gone if the receiver no
        // longer exists.
        state.Order = null;
        if (Roster.Find(order.Receiver) is not { } receiver)
            return;

        // Must be noted before SetExp changes the receiver's level and experience.
        var news = receiver.Saved<ExpTransferState>();
        (news.LevelBefore, news.ExpBefore) = (receiver.Level, receiver.Exp);

        // Worked out from the experience at this moment, not at the purchase, and once, because
        // the next line changes what it is based on.
        var share = Share(giver, order.IsPartial);
        Use<Levels>().SetExp(giver, giver.Exp - share);
        Use<Levels>().SetExp(receiver, receiver.Exp + share);
        Raise(new ExpTransferred(giver, receiver, order));
    }
}

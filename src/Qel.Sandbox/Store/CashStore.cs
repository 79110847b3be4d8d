using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Sells the cash store's goods for the game's currencies at their table prices, within their limits and sale times,
/// and tells the counts that the store window shows. The server puts no goods on sale beyond the table's.
/// </summary>
public sealed class CashStore : Feature
{
    protected internal override void SetUp()
    {
        On(CS_STORE_BUY_REQ, Buy).RefusesWith(SC_STORE_BUY_ACK, sizeof(int));
        On(CS_STORE_BUY_COUNT_LIST_REQ, player =>
            player.Send(WriteCounts(Success(SC_STORE_BUY_COUNT_LIST_ACK), player))
        );
        On(CS_STORE_WORLD_MOVE_BUY_COUNT_LIST_REQ, SendCountsWithTransfers);
        On(CS_STORE_ONSALE_FLAG_LIST_REQ, player => player.Send(new CNetMsg(SC_STORE_ONSALE_FLAG_LIST_ACK).Add(0)));
        Listen<DayChanged>(_ => Roster.Playing.ToList().ForEach(SendResets));
    }

    /// <summary>Refuses goods that are not on sale to the player at all.</summary>
    public TableRow OfferedRow(Character player, uint index)
    {
        var row = StoreGoods.Find(index);
        Require(row is not null && StoreGoods.IsOnSale(row, Time.Local.DateTime), ERR_NO_STORE);
        int least = row!.Int("Min_Level");
        int most = row.Int("Max_Level");
        Require(player.Level >= least && (most < 1 || player.Level <= most), ERR_NO_LEVEL);
        return row;
    }

    /// <summary>Gives what the goods hold, units times over: items to the bag, currencies to the wallet.</summary>
    public void Deliver(Character player, TableRow row, int units)
    {
        Use<Bag>().Grant(player, StoreGoods.Items(row, units));
        foreach (var (kind, _, amount) in StoreGoods.Rewards(row).Where(reward => reward.Kind != EPropertType.ITEM))
            Use<Wallet>().Add(player, kind, (long)amount * units);
        if (row.Int("Get_Mileage") is > 0 and var mileage)
            Use<Wallet>().Add(player, EPropertType.MILEAGE, (long)mileage * units);
        switch (StoreGoods.BuyType(row))
        {
            case EStoreBuyType.SBT_PREMIUM_ATTENDANCE:
                Use<Attendance>().StartPremium(player);
                break;
            case EStoreBuyType.SBT_SEASONPASS:
                Use<SeasonPass>().OpenPremium(player);
                break;
            case EStoreBuyType.SBT_SEASONPASS_POINT:
                Use<SeasonPass>().ReachNextStep(player);
                break;
            case EStoreBuyType.SBT_ROULETTE:
                Use<Roulettes>().SpinAndPay(player, LuckyWheelOf(row), row.Int("Roulette_Count") * units);
                break;
        }
    }

    /// <summary>
    /// Refuses goods of a kind that the store does not sell, premium attendance or a premium season pass that the
    /// player already has, and pass points beyond the last step.
    /// </summary>
    public void RequireSellable(Character player, TableRow row)
    {
        var kind = StoreGoods.BuyType(row);
        Require(
            kind
                is EStoreBuyType.SBT_NONE
                    or EStoreBuyType.SBT_STEP_UP
                    or EStoreBuyType.SBT_PREMIUM_ATTENDANCE
                    or EStoreBuyType.SBT_SEASONPASS
                    or EStoreBuyType.SBT_SEASONPASS_POINT
                    or EStoreBuyType.SBT_ROULETTE,
            ERR_WRONG_PARAMETER
        );
        if (kind == EStoreBuyType.SBT_ROULETTE)
        {
            LuckyWheelOf(row);
            int spins = row.Int("Roulette_Count");
            Require(spins > 0 && Roulettes.HasRoomForPrizes(player, spins), ERR_INVEN_NO_SPACE);
        }
        if (kind == EStoreBuyType.SBT_PREMIUM_ATTENDANCE)
            Require(Use<Attendance>().CanStartPremium(player), ERR_ALREADY_REGISTERED);
        if (kind == EStoreBuyType.SBT_SEASONPASS)
            Require(!player.Saved<PassState>().IsPremium, ERR_ALREADY_REGISTERED);
        if (kind == EStoreBuyType.SBT_SEASONPASS_POINT)
            Require(Use<SeasonPass>().PointsToNextStep(player) > 0, ERR_WRONG_PARAMETER);
        if (StoreGoods.PreviousStep(row) is { } previous)
            Require(Use<StoreCounts>().IsBoughtOut(player, previous), ERR_SHOP_CANT_BUY_STEP);
        if (PetStoreDraws.IsPetGoods(row))
            PetStoreDraws.RequireDrawable(row);
    }

    /// <summary>The open lucky wheel that goods spin, or a refusal.</summary>
    private TableRow LuckyWheelOf(TableRow row) =>
        Use<Roulettes>().OpenWheel(row.UInt("Roulette_ID"), Roulettes.LuckyWheel);

    private void Buy(Character player, CNetMsg request)
    {
        var row = OfferedRow(player, request.GetUInt());
        int units = request.GetInt();
        Require(!StoreGoods.IsRealMoney(row), ERR_WRONG_PARAMETER);
        RequireSellable(player, row);
        Require(units > 0 && units <= StoreGoods.MaxStack(row), ERR_WRONG_PARAMETER);
        Use<StoreCounts>().RequireAllowance(player, row, units);
        Use<Bag>().RequireCarrying(player, ERR_ITEM_HAVE_BUY, StoreGoods.Items(row, units));
        Require(Use<Bag>().HasRoom(player, StoreGoods.Items(row, units)), ERR_INVEN_NO_SPACE);
        Use<Wallet>().RequireFunds(player, StoreGoods.Money(row), (long)StoreGoods.Price(row) * units);

        Use<Wallet>().Spend(player, StoreGoods.Money(row), (long)StoreGoods.Price(row) * units);
        Deliver(player, row, units);
        player.Send(Success(SC_STORE_BUY_ACK).Add(Use<StoreCounts>().Count(player, row, units)));
        if (PetStoreDraws.IsPetGoods(row))
            Use<PetStoreDraws>().Draw(player, row, units);
    }

    private CNetMsg WriteCounts(CNetMsg message, Character player)
    {
        var counts = Use<StoreCounts>().All(player);
        message.Add(counts.Count);
        foreach (var (index, count) in counts)
            message.Add(index).Add(count);
        return message;
    }

    /// <summary>The store window's refresh. No goods transfer a character to another world here: all worlds are one.</summary>
    private void SendCountsWithTransfers(Character player)
    {
        const int transfersClosed = 1;
        const int noTransfers = 0;
        var reply = WriteCounts(Success(SC_STORE_WORLD_MOVE_BUY_COUNT_LIST_ACK), player);
        player.Send(reply.Add(transfersClosed).Add(noTransfers).Add(noTransfers));
    }

    /// <summary>A new day starts the limits of the goods that reset: the counts that changed go out.</summary>
    private void SendResets(Character player)
    {
        var lapsed = Use<StoreCounts>().TakeLapsed(player);
        if (lapsed.Count == 0)
            return;

        const int none = 0;
        var notice = new CNetMsg(SC_STORE_BUY_COUNT_RESET_NOTI).Add(lapsed.Count);
        foreach (var index in lapsed)
            notice.Add(index).Add(none);
        player.Send(notice);
    }
}

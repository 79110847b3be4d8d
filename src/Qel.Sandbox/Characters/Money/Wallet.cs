/*
 * Changes balances through Set, which clamps the amount, stores it in the saved Purse and sends
 * the client the affected counters. Add and Spend work out the new balance and hand it to Set,
 * except that Add passes experience to Levels.Gain. Souls travel in a message of their own, while
 * a change to another currency sends the totals message, which carries experience as well.
 */
using System.Globalization;
using static Qel.GameDefine.EPropertType;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>Pays and charges in every currency, and keeps the client's counters current.</summary>
public sealed class Wallet : Feature
{
    public const int DailySoulLimit = 5_000;

    private const long MaxGold = 999_999_999_999;

    protected internal override void SetUp()
    {
        // The character record has no season coins.
        OnEntry(EntryStage.Character, player => SendTotals(player, ExpMoneyAddType.ET_SVR));

        // A payment whose notice was lost with the line would leave the client counting old money.
        Listen<ZoneRecovered>(e => SendTotals(e.Character, ExpMoneyAddType.ET_SVR));
        Command("gold AMOUNT", "Sets your gold", (player, args) => SetByCommand(player, GOLD, args.Int(0)));
        Command(
            "money KIND AMOUNT",
            "Sets a currency, such as dia, honor_coin, mileage or normal_soul",
            (player, args) => SetByCommand(player, args.Enum<EPropertType>(0), args.Int(1))
        );
    }

    private void SetByCommand(Character player, EPropertType kind, int amount)
    {
        Set(player, kind, amount);
        var name = kind.ToString().ToLowerInvariant().Replace('_', ' ');
        // Reads the balance back, so that the reply names what Set stored after clamping and not
        // the number typed.
        var balance = Balance(player, kind).ToString("N0", CultureInfo.InvariantCulture);
        player.Tell($"Your {name} is now {balance}.");
    }

    public long Balance(Character player, EPropertType kind) => BalanceOf(player, kind);

    /// <summary>Pays out a currency or experience. What exceeds the currency's limit is lost.</summary>
    public void Add(Character player, EPropertType kind, long amount, ExpMoneyAddType reason = ExpMoneyAddType.ET_SVR)
    {
        // Experience is not kept in the purse. Gain raises the saved total and then calls Add with
        // GOLD, even for 0 gold, and that call sends the new experience to the client.
        if (kind == EXP)
            Use<Levels>().Gain(player, amount, reason);
        else
            Set(player, kind, Balance(player, kind) + amount, reason);
    }

    /// <summary>Refuses the request unless the player has this much.</summary>
    public void RequireFunds(Character player, EPropertType kind, long amount) =>
        Require(amount >= 0 && Balance(player, kind) >= amount, Shortage(kind));

    /// <summary>Charges the player, or refuses the request and changes nothing.</summary>
    public void Spend(Character player, EPropertType kind, long amount, ExpMoneyAddType reason = ExpMoneyAddType.ET_SVR)
    {
        // Must come before Set, whose clamp would hide an overdraft: with 30 held and 50 asked,
        // Set would get -20 and store 0. A negative amount is refused too, since subtracting it
        // would pay the player.
        RequireFunds(player, kind, amount);
        Set(player, kind, Balance(player, kind) - amount, reason);
    }

    public void Set(Character player, EPropertType kind, long amount, ExpMoneyAddType reason = ExpMoneyAddType.ET_SVR)
    {
        // Currencies other than gold stop at int.MaxValue because the messages cast them to int.
        // Gold is sent as a long and so can have the higher limit.
        player.Saved<Purse>().Balances[kind] = Math.Clamp(amount, 0, kind == GOLD ? MaxGold : int.MaxValue);
        if (kind is NORMAL_SOUL or NATURE_SOUL)
            SendSouls(player);
        else
            SendTotals(player, reason);
    }

    internal static long BalanceOf(Character player, EPropertType kind) =>
        player.Saved<Purse>().Balances.GetValueOrDefault(kind);

    /// <summary>
    /// Kinds without a case, such as the souls and SEASON_COIN, fall to the general
    /// ERR_NOT_ENOUGH_CONDITION.
    /// </summary>
    private static Protocol.ErrorCode Shortage(EPropertType kind) =>
        kind switch
        {
            GOLD => ERR_NO_GOLD,
            DIA => ERR_NO_CASH,
            HONOR_COIN => ERR_NO_HONOR_COIN,
            GUILD_COIN => ERR_NO_GUILD_COIN,
            MILEAGE => ERR_NO_MILEAGE,
            ADVENTURE_MILEAGE => ERR_NO_PET_ADVENTURE_MILEAGE,
            WORLD_COIN => ERR_NO_WORLD_COIN,
            _ => ERR_NOT_ENOUGH_CONDITION,
        };

    private void SendTotals(Character player, ExpMoneyAddType reason)
    {
        const int eventDia = 0;
        var message = new CNetMsg(Protocol.SC_PLAYER_MY_EXP_INFO_ACK)
            .Add((int)reason)
            .Add(player.Exp)
            .Add(Balance(player, GOLD))
            .Add((int)Balance(player, DIA))
            .Add(eventDia);
        foreach (var kind in new[] { MILEAGE, HONOR_COIN, GUILD_COIN, ADVENTURE_MILEAGE, WORLD_COIN, SEASON_COIN })
            message.Add((int)Balance(player, kind));
        player.Send(message);
    }

    private void SendSouls(Character player) =>
        player.Send(
            new CNetMsg(Protocol.SC_PLAYER_SOUL_INFO_NOTI)
                .Add((int)Balance(player, NATURE_SOUL))
                .Add((int)Balance(player, NORMAL_SOUL))
                .Add(DailySoulLimit)
                .Add(Time.NextReset.AddDays(-1).ToUnixTimeSeconds())
        );
}

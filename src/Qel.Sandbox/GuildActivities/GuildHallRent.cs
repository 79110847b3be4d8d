/*
 * Extends a guild's hall rent, which is held as a single end time on the guild. Rent checks the
 * guild, option, position, level and remaining time before it charges the player's own gold and
 * moves the end time. The hallrent command sets that time directly, counted from now, with none of
 * those checks except membership.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>A guild's officers rent its hall for days at a time, each paying in gold of their own.</summary>
public sealed class GuildHallRent : Feature
{
    protected internal override void SetUp()
    {
        On(CS_GUILD_AGIT_BUY_REQ, Rent).RefusesWith(code => new CNetMsg(SC_GUILD_AGIT_BUY_ACK).Add(0u).Add((int)code));
        Command("hallrent DAYS", "Sets your guild hall's rent to end in so many days", (player, args) =>
        {
            var guild = GuildOf(player);
            guild.HallRentEndsAt = Time.Now + (long)args.Int(0) * HallRentOption.SecondsPerDay;
            player.Tell($"The hall of {guild.Name} is rented for {args.Int(0)} days.");
        });
    }

    /// <summary>The request names its sender and guild; the sender is the session's own character.</summary>
    private void Rent(Character player, CNetMsg request)
    {
        // The sender's id is read only to move past it to the guild id.
        request.GetUInt();
        uint guildId = request.GetUInt();
        int choice = request.GetInt();
        var guild = GuildOf(player);
        Require(guild.Id == guildId, ERR_NO_GUILD);
        Require(choice is >= 0 and < HallRentOption.Count, ERR_NOT_FOUND_INFO);
        Require((int)guild.MemberOf(player.Id)!.Position <= HallRentOption.RentingPosition, ERR_GUILD_INVALID_GRADE);

        var option = HallRentOption.Of(choice);
        Require(guild.Level >= option.GuildLevel, ERR_NO_GUILD_LEVEL);
        // The division drops part days, so a day and a half left counts as one day. Added to the
        // option's days, the result must stay below the limit; a rent that has run out skips this
        // check.
        long left = guild.HallRentEndsAt - Time.Now;
        Require(
            left < 1 || option.Days + left / HallRentOption.SecondsPerDay < HallRentOption.LimitDays,
            ERR_NOT_ENOUGH_CONDITION
        );
        Use<Wallet>().Spend(player, EPropertType.GOLD, option.Gold);

        // A running rent is extended from its end, while a lapsed one starts from now.
        guild.HallRentEndsAt = Math.Max(guild.HallRentEndsAt, Time.Now) + option.Seconds;
        var answer = new CNetMsg(SC_GUILD_AGIT_BUY_ACK).Add(player.Id).Add((int)ERR_SUCCESS);
        player.Send(answer.Add(guild.Id).Add(choice).Add(guild.HallRentEndsAt));
    }

    private Guild GuildOf(Character player) =>
        World.Saved<GuildRoll>().Of(player.Id) ?? throw new Refusal(ERR_NO_GUILD);
}

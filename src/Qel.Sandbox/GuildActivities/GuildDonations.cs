/*
 * Handles a donation request from start to end in Donate: it checks the guild, tier and daily
 * count, takes the payment, then rewards the donor and the guild. Costs and rewards come from the
 * GuildData settings, under keys built from the tier. The daily count lives on the guild member
 * together with the day it belongs to.
 */
using Qel.Content;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// Members donate to their guild a few times a day, in three tiers: the donor gains contribution points, guild coins
/// and perhaps an item, and the guild gains gold and experience.
/// </summary>
public sealed class GuildDonations : Feature
{
    private const int Tiers = 3;

    private static TableRow Settings => TableSet.Sample.Settings("GuildData");

    public static int DailyLimit => Settings.Int("Max_Donate_Count");

    protected internal override void SetUp() =>
        On(CS_GUILD_DONATION_REQ, Donate)
            .RefusesWith(code => new CNetMsg(SC_GUILD_DONATION_ACK).Add(0).Add(0).Add((int)code));

    private void Donate(Character player, CNetMsg request)
    {
        int grade = request.GetInt();
        var roll = World.Saved<GuildRoll>();
        var guild = roll.Of(player.Id);
        Require(guild is not null, ERR_NO_GUILD);
        Require(grade is >= 0 and < Tiers, ERR_NOT_FOUND_INFO);
        var member = guild.MemberOf(player.Id)!;
        int today = Time.Day;
        // A count stored under another day is read as 0, so no daily reset job is needed. The day
        // and the new count are written back together at the end.
        int donated = member.DonationDay == today ? member.DonationCount : 0;
        Require(donated < DailyLimit, ERR_GUILD_MAX_DONATION_CNT);

        // The request's grade starts at 0 but the setting names start at 1, so grade 0 reads keys
        // beginning with Donate01_.
        string tier = $"Donate0{grade + 1}_";
        var wallet = Use<Wallet>();
        // Payment comes before every reward, so an exception here leaves points, funds and the
        // daily count unchanged.
        wallet.Spend(player, (EPropertType)Settings.Int(tier + "money_Type"), Settings.Long(tier + "value"));
        long points = Settings.Long(tier + "Reward_Contribution_Point");
        member.Contribution += points;
        member.WeekContribution += points;
        wallet.Add(player, EPropertType.GUILD_COIN, Settings.Long(tier + "Reward_Guild_Coin"));
        if (Settings.UInt(tier + "Reward_Item_ID") is not 0 and var item)
            Use<Bag>().Pay(player, new Goods(item, Math.Max(1, Settings.Int(tier + "Reward_Item_Count"))));
        guild.Funds += Settings.Long(tier + "GuildReward_Gold");
        Use<GuildGrowth>().Gain(guild, Settings.Long(tier + "GuildReward_EXP"));

        (member.DonationDay, member.DonationCount) = (today, donated + 1);
        var answer = new CNetMsg(SC_GUILD_DONATION_ACK).Add(player.Id).Add(guild.Id).Add((int)ERR_SUCCESS);
        player.Send(answer.Add(today).Add(member.DonationCount));
    }
}

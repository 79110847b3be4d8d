/*
 * Puts a guild on the promotion list in exchange for guild coins or dia, and reports how many
 * guilds are listed. The list is no collection of its own: it is the Recommended flag on the
 * guilds in the saved GuildRoll, and Waiting counts those flags afresh on each read. Register
 * makes all its checks before it charges, so a refused player pays nothing.
 */
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Sandbox;

/// <summary>
/// The promotion list: a guild's officers put it at the head of the list of guilds to join, for guild coins or dia,
/// while it takes members, has room and has paid its upkeep.
/// </summary>
public sealed class GuildPromotion : Feature
{
    private const int ByGuildCoins = 1;
    private const int ByDia = 2;

    private GuildRoll Roll => World.Saved<GuildRoll>();

    private int Waiting => Roll.Guilds.Count(guild => guild.Recommended);

    protected internal override void SetUp()
    {
        On(CS_GUILD_RECOMMEND_RESERVE_CNT_REQ, player =>
            player.Send(new CNetMsg(SC_GUILD_RECOMMEND_RESERVE_CNT_ACK).Add(Waiting))
        );
        // A refusal carries the count as well, so the player gets a current figure whichever way
        // the request ends.
        On(CS_GUILD_RECOMMEND_REGIST_REQ, Register)
            .RefusesWith(code => Messages.Result(SC_GUILD_RECOMMEND_REGIST_ACK, code).Add(Waiting));
    }

    private void Register(Character player, CNetMsg request)
    {
        int moneyType = request.GetInt();
        var guild = Roll.Of(player.Id);
        Require(guild is not null, ERR_NO_GUILD);
        Require(guild.MemberOf(player.Id)!.Position != EGuildUserPosition.GUP_MEMBER, ERR_NO_PERMISSION);
        Require(!guild.Recommended, ERR_GUILD_RECOMMEND_REGIST_ALREADY);
        Require(guild.JoinType != EGuildJoinType.NO_JOIN, ERR_REFUSE_GUILD_SUBSCRIBE);
        Require(guild.Members.Count < GuildRules.MemberLimit(guild.Level), ERR_OVER_GUILD_MEMBER);
        Require(GuildUpkeep.IsPaid(guild, Time), ERR_GUILD_UNPAID_UPKEEPGOLD);
        Require(Waiting < GuildRules.Limit("GuildPromoteWaitingCount"), ERR_GUILD_RECOMMEND_RESERVE_FULL);
        var (money, price) = moneyType switch
        {
            ByGuildCoins => (EPropertType.GUILD_COIN, GuildRules.Limit("GuildPromoteGuildCoin")),
            ByDia => (EPropertType.DIA, GuildRules.Limit("GuildPromoteDia")),
            _ => throw new Refusal(ERR_WRONG_PARAMETER),
        };
        var wallet = Use<Wallet>();
        Require(wallet.Balance(player, money) >= price, ERR_GUILD_RECOMMEND_NOT_ENOUGH_MONEY);

        wallet.Spend(player, money, price);
        // The flag is set before the answer is built so that Waiting already includes this guild:
        // with 4 guilds listed before, the answer says 5.
        guild.Recommended = true;
        player.Send(Success(SC_GUILD_RECOMMEND_REGIST_ACK).Add(Waiting));
    }
}

/*
 * Checks how a guild that owns a domain divides its gold and dia among its members. The
 * constructor makes the player master of such a guild with known wealth and contributions. One
 * test asks for the shares, recomputes each from the contributions, then has them handed out and
 * compares wealth, receipts and log with what was announced. The other spoils one condition per
 * case and checks that the refusal changes nothing.
 */
using Qel.Sandbox;
using static Qel.Protocol;
using static Qel.Protocol.ErrorCode;

namespace Qel.Tests;

/// <summary>
/// The sandbox works out a lord guild's tax shares by the chosen method and lets only its master hand them out.
/// </summary>
public sealed class SandboxGuildDomainTaxTests : OnePlayerSandboxTest
{
    private const int ByContribution = 3;
    private const int ByBattle = 4;

    private readonly Guild _moonveil;
    /// <summary>
    /// This same object sits in the guild's member list, so changing its position in a test changes
    /// the player's real rank.
    /// </summary>
    private readonly GuildMember _player;

    public SandboxGuildDomainTaxTests()
        : base("Ada", Sample.Veteran)
    {
        var world = Rig.Server.World;
        _moonveil = world.Saved<GuildRoll>().Named("Moonveil")!;
        // Every existing member is demoted and set to 10, leaving the player, with 30, as the only
        // master and the weights known.
        _moonveil.Members.ForEach(hero => (hero.Position, hero.WeekContribution) = (EGuildUserPosition.GUP_MEMBER, 10));
        _player = new GuildMember
        {
            CharacterId = Peer.Character.Id,
            Position = EGuildUserPosition.GUP_MASTER,
            WeekContribution = 30,
        };
        _moonveil.Members.Add(_player);
        var domains = world.Saved<DomainRoll>().Domains;
        // The guild first loses whatever the sample gave it, so it ends up owning exactly one
        // domain.
        foreach (var held in domains.Where(domain => domain.OwnerGuildId == _moonveil.Id))
            held.OwnerGuildId = 0;
        domains[0].OwnerGuildId = _moonveil.Id;
        (_moonveil.Wealth.Gold, _moonveil.Wealth.Dia) = (9_000, 90);
    }

    private long Total => _moonveil.Members.Sum(member => member.WeekContribution);

    [Fact]
    public void Shares_by_contribution_are_handed_out_and_logged()
    {
        Peer.Send(new CNetMsg(CS_GUILD_WEALTH_REQ).Add(_moonveil.Id).Add(ByContribution));
        var answer = Peer.Expect(SC_GUILD_WEALTH_ACK);
        Assert.Equal(ERR_SUCCESS, (ErrorCode)answer.GetInt());
        answer.GetInt();
        Assert.Equal((9_000L, 90L), (answer.GetLong(), answer.GetLong()));
        answer.GetLong();
        Assert.Equal((true, ByContribution), (answer.GetBool(), answer.GetInt()));
        var shares = new Dictionary<uint, long>();
        int count = answer.GetInt();
        // Fields are read strictly in wire order, so even the values not checked must be consumed
        // or the next row would be misread.
        for (int row = 0; row < count; row++)
        {
            uint id = answer.GetUInt();
            answer.GetByte();
            answer.GetString(Widths.Name);
            long contribution = answer.GetLong();
            shares[id] = answer.GetLong();
            // Integer division rounds each share down. With four other members the total is 70, so
            // the player would get 9,000 × 30 / 70 = 3,857 and each of the others 1,285.
            Assert.Equal(9_000 * contribution / Total, shares[id]);
            Assert.Equal(90 * contribution / Total, answer.GetLong());
            answer.GetLong();
            answer.GetLong();
            answer.GetLong();
        }
        Assert.Equal(_moonveil.Members.Count, count);

        Peer.Send(new CNetMsg(CS_GUILD_WEALTH_DISTRIBUTE_REQ).Add(_moonveil.Id).Add(ByContribution));
        Assert.Equal(ERR_SUCCESS, (ErrorCode)Peer.Expect(SC_GUILD_WEALTH_DISTRIBUTE_ACK).GetInt());
        long handedOut = shares.Values.Sum();
        // What rounding leaves over stays with the guild: in that example 8,997 is handed out and
        // 3 gold remains.
        Assert.Equal(9_000 - handedOut, _moonveil.Wealth.Gold);
        Assert.Equal(shares[Peer.Character.Id], _moonveil.Wealth.ReceivedBy(Peer.Character.Id).Gold);
        var logged = Assert.Single(_moonveil.Wealth.Log);
        Assert.Equal((ByContribution, handedOut, Peer.Character.Id), (logged.Method, logged.Gold, logged.MasterId));
    }

    /// <summary>
    /// Each name must match a case in the switch below. An unmatched one would send a valid request
    /// and fail the test.
    /// </summary>
    public static TheoryData<string, ErrorCode> Refusals =>
        new()
        {
            { "officer", ERR_NOT_GUILD_MASTER },
            { "other guild", ERR_NOT_FOUND_INFO },
            { "no domain", ERR_INVALID_DW_NO_OWN_GUILD },
            { "by battle", ERR_EMPTY_DISTRIBUTE },
            { "unknown method", ERR_NOT_FOUND_INFO },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_hand_out_is_refused(string why, ErrorCode code)
    {
        // These defaults form a request that would succeed, so each case's refusal comes from the
        // single thing it changes.
        uint guildId = _moonveil.Id;
        int method = ByContribution;
        switch (why)
        {
            case "officer":
                _player.Position = EGuildUserPosition.GUP_SUBMASTER;
                break;
            case "other guild":
                guildId += 1;
                break;
            case "no domain":
                Rig.Server.World.Saved<DomainRoll>().Domains.ForEach(domain => domain.OwnerGuildId = 0);
                break;
            case "by battle":
                method = ByBattle;
                break;
            case "unknown method":
                // Zero is rejected as an unknown method, unlike the battle method, which is
                // recognised but ends with nothing to distribute.
                method = 0;
                break;
        }
        Peer.Send(new CNetMsg(CS_GUILD_WEALTH_DISTRIBUTE_REQ).Add(guildId).Add(method));
        Assert.Equal(code, (ErrorCode)Peer.Expect(SC_GUILD_WEALTH_DISTRIBUTE_ACK).GetInt());
        Assert.Equal(9_000, _moonveil.Wealth.Gold);
        Assert.Empty(_moonveil.Wealth.Log);
    }
}

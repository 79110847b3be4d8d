/*
 * Checks how the client handles login answers that are malformed or refusals. Each test logs in,
 * queues a hand-made message and calls Net.Parsing to have it handled, then reads the client's
 * state.
 */
using static Qel.Protocol;

namespace Qel.Tests;

public sealed class LoginMessageTests : NetTest
{
    [Fact]
    public void A_wild_character_count_reads_only_the_records_that_came()
    {
        LogIn();
        // The count claims int.MaxValue records but one follows: its UID, then zeros up to
        // WireSize, so that the values after it line up.
        var list = new CNetMsg(SC_USER_PLAYER_LIST_ACK).Add(3).Add(int.MaxValue).Add(1001u);
        for (var i = sizeof(uint); i < CNetData.CPlayerLoginData.WireSize; i++)
            list.Add((byte)0);

        Queue(list.Add(0).Add(int.MaxValue).Add(5));
        Net.Parsing();

        Assert.Equal(1001u, Assert.Single(CNetHandler.NetData.m_MyPlayerList).m_nPlayerUID);
        // The two amounts add up to more than an int holds, so they must be summed as long.
        Assert.Equal(int.MaxValue + 5L, CNetHandler.NetData.m_PropertyData.Dia);
    }

    [Fact]
    public void Selecting_an_unknown_character_takes_the_loading_screen_down()
    {
        LogIn();
        CLoading.Background = true;
        Queue(new CNetMsg(SC_USER_PLAYER_SELECT_ACK).Add(0).Add(77u));
        Net.Parsing();

        Assert.False(CLoading.Background);
    }

    [Fact]
    public void A_refused_dormant_agreement_closes_the_connection()
    {
        LogIn();
        Queue(new CNetMsg(SC_USER_DORMANT_AGREE_ACK).Add((int)ErrorCode.ERR_NO_ACCOUNT));
        Net.Parsing();

        Assert.False(Net.IsConnected());
    }
}

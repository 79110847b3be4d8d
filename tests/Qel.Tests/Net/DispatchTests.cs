/*
 * Checks how queued messages find their handlers: which ids are handled, what happens to the rest,
 * how many go in one step and which connector comes first. Queue puts messages straight into a
 * connector, so no socket timing is involved. Net.Parsing then takes a single message, while
 * Frame.Step runs the handler as the game does. Errors are collected by the test base and taken
 * with TakeErrors.
 */
using static Qel.Protocol;

namespace Qel.Tests;

public class DispatchTests : NetTest
{
    /// <summary>
    /// Ids are separated by spaces or line breaks, and 4509-4512 stands for four ids, both ends
    /// included. The closing quotes set the indentation that is stripped; any left in would give
    /// empty pieces, which int.Parse refuses. A new handler needs its id here too.
    /// </summary>
    private const string DispatchedIds = """
        4 200 202 300 411 501 606 610 704 708 1001 1003 1005 1007 1009 1011 1013 1015 1017 1031 1038 1041 1047 1058
        1060 1064 1066 1071 1073 1075 1084 1086 1091 1093 1102 1110 1112 1123 1124 1132 1134 1138 2001 2005 2006
        2008 2010 2012 2019 2021 2022 2024-2026 2033 2035 2037 2038 2052 2054 2056 2071 2074 2076 2078 2080 2082
        2084 2086 2088 2090 2092 2096 2103 2104 2131 2132 2136 2138 2140 2142 2144 2146 2148 2150 2152 2154 2156
        2158 2174 2177 2181 2183 2184 2189 2193 2198 2200 2203 2205 2208 2211 2213 2221 2232 2234 2236 2254 2271
        2273 2277 2279 2294 2295 2299 2301 2302 2305 2361 2365 2369 2371 2381 2385 2393 2396 2398 2400 2402 2404
        2502 2504 2506 2508 2510 2519 2521 2527 4001 4005 4007 4009 4010 4012 4014 4016 4021 4023 4026 4036 4041
        4043 4045 4052 4054 4062 4064 4066 4071 4075 4080 4082 4503 4505 4507 4509-4512 4516 4520 4521 4524 4526
        4531 4533 4535 4551 4553 4555-4557 4559 4567 4573 4575 4577 4584 4591 4593 4601 4605 4609 4611 4614 4617
        4620 4622 4631 4634 4637 4640 4644 4646 4649 4652 4655 4662 4671 4675 4682 4684 5001 5003 5005 5007 5009
        5011 5015 5017 5020 5021 5057 5062 5063 6001 6003 6006 6008-6019 6021 6025-6027 6029 6031 6033-6039 6044
        6046 6048 6050 6052 6053 6055 6057-6059 6062 6064 6069 6071 6090 6092 6097 6098 6100 6102 6104 6110 6120
        6126 6129 6141 6142 6144 6151 6154 6202 6206 6210 6215 6219 6223 6227 6230 6232 6238 6242-6244 6246 6249
        6253 6257 6260 6301 6303 6305 6306 6308 6310 6311 6401 6406 6408 6410 6412 6414 6415 6502 6504 6508 6514
        6518 6520 6528 6530 6533 6538 6540 6542 6549 6552 6553 6556 6560 6563-6566 6568-6570 6574 6576 6581 6583
        6587 6590-6594 6596 6598 6599 6601 6604 6606 6610 7016 7018 7020 7026 7030 7102 7104 7106 7108 7110 7112
        7114 7116 7118 7120 7122 7124 7126 7128 7130 7132 7134-7136 7138 7140 7142 7144 7145 7151 7153 7155 7157
        7159 7161 7163 7165 7168 7174 7175 7179 7181 7183 7185 7189 7191 7194 7196 7254 7256 7305 7309 7311 7402
        7404 7406 7413 7416 7418 7420 7422 7424 7430 7432 7435 7441 7450 7461 7465 7467 7470 7472 7475 7477 7495
        7551 7553 7554 7556 7558 7560 7561 7563-7566 7568 7602 7606 7610 7621 7623 7625 7627 7629 7631-7633 7635
        7641 7701 7705 7707 7727 7738 7745 7750 7790 7793 7794 7801 7805 7809 7813 7820 7822 7901 7906 7912 7916
        7920 7924 7929 7930 7935 7936 7941 7942 7947 7948 7953 7957 7958 7963 7968 7975 8004 8005 8009 8010 8014
        8016 8017 8023 8025 8029 8031 8032 8044 8046 8050 8052 8064 8066 8074 8076 8084 8086 8102 9004 9007 9008
        9010 9021 9033 9034 9036 9043 9045 9046 9048 9049 9051 9052 9054 9055 9057 9058 9060 9997 9999 10001 10007
        10011 10027 10029 10035 10037 10040 10043 11002 11004 11006 11011 11013 11501 11503 11505 11507 11509
        11513-11515 11517 11519 11521 11523 11527 11529-11532 11534 11541 11543 11545 11547 11549 11553-11555 11557
        11559 11561 11563 11567 11569-11572 11701 11703 11705 11707 11709 11711 11712 11714 11716 11720 11722 11724
        11726 11728 11730 11732 11989 11993 11997 12007 12009 12011 12101 12103 12105 12106 12108 12109 12111 12113
        12115 12117 12119 13101 13103 13105 13107 13302 13304 13306 13308 13310 13312 13314 13316-13319 13321 14001
        14004 14006 14030 15001 15002 15004 15005 15008 15010 15012 16001 16003 16005 16007 16009 17001 17003 17005
        17007 17009 17011-17014 17016 17018 17020-17022 17069 17071 17073 17085 17087 17096 17098 17101 17105 17108
        17501 17503 17505 17507 17605 17622 17624 17627 17629 17631 17635 17636 17638 17642 17644
        """;

    [Fact]
    public void Every_message_of_the_server_has_its_handler()
    {
        int[] expected = [.. DispatchedIds.Split([' ', '\n']).SelectMany(IdsOfRange)];
        // The difference is taken both ways, so a failure names either the ids without a handler
        // or the handlers missing from the list.
        Assert.Empty(expected.Except(HandlerTable.ById.Keys));
        Assert.Empty(HandlerTable.ById.Keys.Except(expected));

        // A table keyed by id cannot show that two methods claim the same one, so the claims are
        // gathered from the methods themselves and counted.
        int[] claimed = [.. typeof(CNetHandler).GetMethods(HandlerTable.AnyMethod).SelectMany(HandlerTable.IdsOf)];
        Assert.DoesNotContain(claimed.CountBy(id => id), claims => claims.Value > 1);
    }

    /// <summary>
    /// The logged group is the id divided by 1000 and cut towards zero, so 14500 gives 14 and -1500
    /// gives -1. The cases with null are dropped without an error.
    /// </summary>
    [Theory]
    [InlineData(3001, "parsing default 3 - 3001")]
    [InlineData(14500, "parsing default 14 - 14500")]
    [InlineData(-1500, "parsing default -1 - -1500")]
    [InlineData(13500, null)]
    [InlineData(16500, null)]
    [InlineData(SC_GUILD_SIEGEWARFARE_SIMPLE_LIST_ACK, null)]
    [InlineData(SC_ZONE_MONSTER_LIST_ACK, null)]
    public void A_message_that_nobody_takes_is_dropped(int id, string? error)
    {
        LogIn();
        CGameManager.s_blInGameStart = false;
        Queue(new CNetMsg(id).Add(1));

        // True even for an unhandled id: the message was taken from the queue, and the ones behind
        // it can follow.
        Assert.True(Net.Parsing());
        // SingleOrDefault gives null when nothing was logged and throws on more than one error, so
        // it also checks that the message is reported once.
        Assert.Equal(error, TakeErrors().SingleOrDefault());
    }

    [Fact]
    public void A_step_takes_at_most_fifty_messages()
    {
        LogIn();
        // The socket reader keeps these keep-alives out of the queue; Queue puts them in directly,
        // as messages that are cheap to handle.
        for (int i = 0; i < 120; i++)
            Queue(new CNetMsg(SC_SVR_ALIVE_ACK));

        // 120 messages less 50 leave 70, then 20, and the third step takes the last 20.
        foreach (int left in new[] { 70, 20, 0 })
        {
            Frame.Step(Clock.FixedDelta);
            Assert.Equal(left, Net.CurrConnector!.GetMessageCount());
        }
    }

    [Fact]
    public void The_next_connector_goes_first_and_takes_only_the_handshake()
    {
        LogIn();
        Net.SetServerChanging(2, "127.0.0.1", Server.Port);
        // The current connector's message is queued first, so taking the other one first can only
        // come from the order of the connectors.
        Queue(new CNetMsg(3001));
        Queue(new CNetMsg(3002), Net.NextConnector);

        Assert.True(Net.Parsing());
        // Id 3002 is gone without the error that 3001 causes on the current connector, since the
        // next connector passes on nothing but the handshake.
        Assert.Empty(TakeErrors());
        Assert.True(Net.Parsing());
        Assert.Equal(["parsing default 3 - 3001"], TakeErrors());
    }

    [Fact]
    public void A_handler_that_throws_is_logged_without_the_key_and_dispatch_goes_on()
    {
        LogIn();
        // Nine characters are no AES key length, so the handler of the connection check throws
        // when it unwraps the session key.
        ProjectSetting.SettingData.UnwrapKey = "too short";
        Queue(new CNetMsg(SC_CONNECTION_CHECK_REQ));
        Queue(new CNetMsg(3001));

        Frame.Step(Clock.FixedDelta);

        var errors = TakeErrors();
        // The second error is the one for 3001, so a single step went on after the exception.
        Assert.Equal(2, errors.Count);
        Assert.Contains("UnwrapKey", errors[0]);
        Assert.DoesNotContain("too short", errors[0]);
    }

    [Fact]
    public void Dispatch_allocates_nothing()
    {
        LogIn();
        // One message is queued over and over, so building it does not count.
        var msg = new CNetMsg(SC_SVR_ALIVE_ACK);
        Queue(msg);
        // A first round before the count lets buffers and lists that are kept for reuse come into
        // being.
        Net.Parsing();

        // Only this thread is counted, so what the socket threads allocate does not disturb the
        // result. A single object for each message would come to well over the limit.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            Queue(msg);
            Net.Parsing();
        }

        // Less than a byte a message: the runtime itself may allocate once in a while.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 999);
    }

    private static IEnumerable<int> IdsOfRange(string range)
    {
        int[] ends = [.. range.Split('-').Select(int.Parse)];
        // "2024-2026" gives the ends 2024 and 2026 and so three ids. A lone "4" is both first and
        // last and gives one.
        return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1);
    }
}

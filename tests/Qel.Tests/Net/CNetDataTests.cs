/*
 * Checks the client's store of player data: the character list and its order, what is dropped when
 * another character is selected, and the arithmetic of currencies. The tests work on the shared
 * CNetData instance and call it directly, without sending messages. Observers are told through R3
 * subscriptions, which the tests dispose of when they end.
 */
using R3;

namespace Qel.Tests;

public class CNetDataTests : NetTest
{
    private static CNetData Data => CNetData.s_Instance;

    [Fact]
    public void Characters_sort_by_level_then_age_and_a_newer_record_replaces_the_old()
    {
        Data.AddMyPlayer(new() { m_nPlayerUID = 1, m_bLevel = 40 });
        Data.AddMyPlayer(
            new()
            {
                m_nPlayerUID = 2,
                m_bLevel = 30,
                m_tCreate = 9,
            }
        );
        Data.AddMyPlayer(
            new()
            {
                m_nPlayerUID = 3,
                m_bLevel = 30,
                m_tCreate = 5,
            }
        );
        // Replaces the first record of player 1. Were the level 40 kept, this player would not
        // sort last.
        Data.AddMyPlayer(new() { m_nPlayerUID = 1, m_bLevel = 10 });

        Data.SortMyPlayerDataBySlot();

        // Higher levels come first. Players 2 and 3 tie at 30, and the one created earlier, at 5
        // rather than 9, leads.
        Assert.Equal([3u, 2u, 1u], Data.GetMyAllPlayerData().Select(player => player.m_nPlayerUID));
        Assert.Null(Data.FindMyPlayerByIndex(-1));
    }

    [Fact]
    public void Selecting_another_character_forgets_the_first_and_tells_the_observers()
    {
        Data.m_PropertyData.Gold = 80;
        Data.m_listInvenItem.Add(1);
        Data.m_CompleteQuestData[1] = [2];
        Data.m_MyPlayer.m_nGuildUID = 5;
        // Held from before the clearing, to tell a list emptied in place from an object replaced
        // by a new one.
        var (inventory, guild) = (Data.m_listInvenItem, Data.m_GuildMyData);
        var told = new List<string>();
        // A subscription is given the present value at once; Skip(1) drops it, so only changes
        // made by the clearing are recorded.
        using var siege = Data.m_SiegeWarJoinInfo.Skip(1).Subscribe(_ => told.Add("siege"));
        using var domain = Data.m_domainJoinInfo.Skip(1).Subscribe(_ => told.Add("domain"));
        using var gold = Data.m_PropertyData.ReGold.Skip(1).Subscribe(amount => told.Add($"gold {amount}"));

        Data.Clear_SelectPlayer();

        // The order is part of the check: the gold is reset before the two join infos are
        // announced.
        Assert.Equal(["gold 0", "domain", "siege"], told);
        // Code that holds the old list sees it emptied, whereas a holder of the old guild data
        // keeps a stale object.
        Assert.Empty(inventory);
        Assert.Empty(Data.m_CompleteQuestData);
        Assert.NotSame(guild, Data.m_GuildMyData);
        Assert.Equal(DateTime.UnixEpoch, Data.m_ChatBlockEndTime);
    }

    [Theory]
    [InlineData(EPropertType.GOLD)]
    [InlineData(EPropertType.NATURE_SOUL)]
    [InlineData(EPropertType.SEASON_COIN)]
    public void A_currency_is_set_added_to_and_checked(EPropertType kind)
    {
        var money = Data.m_PropertyData;

        // UpdateProperty returns the change and not the new amount: from 0, setting 80 gives 80,
        // setting 50 gives -30, and adding 5 gives 5. That leaves 55, which covers a price of 55
        // but not 56.
        Assert.Equal(80, money.UpdateProperty(kind, 80, false));
        Assert.Equal(-30, money.UpdateProperty(kind, 50, false));
        Assert.Equal(5, money.UpdateProperty(kind, 5, true));
        Assert.True(money.PropertyCheck(kind, 55));
        Assert.False(money.PropertyCheck(kind, 56));
    }

    /// <summary>
    /// The amount held plays no part for these kinds: NONE and EXP pass at 9, while GUILD_EXP fails
    /// even at 0.
    /// </summary>
    [Theory]
    [InlineData(EPropertType.NONE, 9, true)]
    [InlineData(EPropertType.EXP, 9, true)]
    [InlineData(EPropertType.GUILD_EXP, 0, false)]
    public void Kinds_that_are_no_currency_have_a_fixed_answer(EPropertType kind, long amount, bool expected) =>
        Assert.Equal(expected, Data.m_PropertyData.PropertyCheck(kind, amount));
}

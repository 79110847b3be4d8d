/*
 * Checks that sample texts with a number in them still read well when that number is one. Each
 * case looks up a text by its key, fills its placeholders with a count of 1 and large amounts
 * elsewhere, and searches the result for a "1" followed by a plural. The sample tables are loaded
 * in the constructor, before the lookup.
 */
using System.Text.RegularExpressions;

namespace Qel.Tests;

public sealed partial class CountTextTests : EngineTest
{
    public CountTextTests() => SampleTables.Load();

    /// <summary>A count of one followed by a plural, as in "1 rooms" or "1 honor coins".</summary>
    [GeneratedRegex(@"\b1 (?:[a-z]+ )?[a-z]+s\b")]
    private static partial Regex OneWithPlural();

    /// <summary>
    /// The second value is the index of the placeholder that takes the count: 2 means {2}.
    /// </summary>
    [Theory]
    [InlineData("Btn_StyleDunRoomCount", 0)]
    [InlineData("msg_event_donation_ask", 0)]
    [InlineData("Text_Guild_Member_Time_1", 0)]
    [InlineData("AskBuyGuildAgitExtension", 1)]
    [InlineData("Text_DomainBattleEqualDistributionGuild", 0)]
    [InlineData("Text_LuckyRoulette_Gacha_10", 0)]
    [InlineData("Text_LuckyRoulette_Warning", 0)]
    [InlineData("msg_parcel_take_success", 1)]
    [InlineData("msg_parcel_send_err_low_cost", 0)]
    [InlineData("msg_parcel_send_success", 2)]
    [InlineData("Text_InventoryAtLeastNumber", 0)]
    [InlineData("msg_get_dia", 0)]
    [InlineData("msg_get_honor_coin", 0)]
    [InlineData("msg_get_guild_coin", 0)]
    [InlineData("msg_get_soul", 0)]
    [InlineData("msg_get_recoverysoul", 0)]
    [InlineData("msg_get_world_coin", 0)]
    [InlineData("msg_get_season_coin", 0)]
    [InlineData("Msg_Get_Normal_Soul_Format", 0)]
    [InlineData("SoulImprint_ResetMessage", 1)]
    [InlineData("Text_GuildRewardSend", 0)]
    [InlineData("Text_ItemInfo_Setitem_Count", 0)]
    [InlineData("DiceGameUI_Text_FinishLimitCount", 1)]
    [InlineData("Text_GuildAuctionExecuteBid", 1)]
    [InlineData("Text_AuctionFavorite_Limit", 0)]
    [InlineData("Text_AuctionRegistrationInfo_Inter", 0)]
    [InlineData("Text_Auction_ItemCount", 0)]
    [InlineData("Text_Bank_Explanation06", 0)]
    [InlineData("Text_StoreGoodsDetailLimitCountThing", 2)]
    [InlineData("msg_pet_repick_ask", 0)]
    [InlineData("Pet_Adventure_Info_Count", 0)]
    [InlineData("Text_StyleDunSlotPlayerCountFormat", 0)]
    [InlineData("msg_schedule_buy_potion", 0)]
    [InlineData("Text_ForAWhileOccupationSiegeWarfare", 0)]
    public void A_text_given_a_count_reads_well_when_the_count_is_one(string key, int countAt)
    {
        string pattern = CLocalization.GetValue(key);
        // Without this, a key handed back in place of a text would pass, as it has no placeholder
        // to fill.
        Assert.NotEqual(key, pattern);

        // Three values serve placeholders {0} to {2}; string.Format ignores spare ones but throws
        // on a higher index. "100,000" cannot trip the pattern, which needs a space straight after
        // the 1.
        object[] values = ["100,000", "100,000", "100,000"];
        values[countAt] = 1;
        Assert.DoesNotMatch(OneWithPlural(), string.Format(pattern, values));
    }
}

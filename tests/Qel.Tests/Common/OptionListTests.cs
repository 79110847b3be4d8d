/*
 * Checks the two lists that COption keeps as text in the preferences, the auction favourites and
 * the hunt schedule. The tests write through its methods or straight into the preferences and read
 * the list back.
 */
using static Qel.COption;

namespace Qel.Tests;

public class OptionListTests : LocalFilesTest
{
    [Fact]
    public void FiveFavouritesAreKeptInOrderForEachAuction()
    {
        foreach (var item in new uint[] { 95, 91, 94, 92, 93 })
            Assert.True(AddAuctionFavorite(item, 1));
        // A sixth item is refused, but adding 93 again succeeds because it is already in the full
        // list.
        Assert.False(AddAuctionFavorite(96, 1));
        Assert.True(AddAuctionFavorite(93, 1));
        RemoveAuctionFavorite(92, 1);

        // The list in use follows AuctionType, so 97 goes to a list of its own and the first is
        // unchanged when the type returns to 0.
        CNetData.s_Instance.AuctionType = 1;
        AddAuctionFavorite(97, 2);
        Assert.Equal([new(97, 2)], GetAuctionFavorite());

        CNetData.s_Instance.AuctionType = 0;
        Assert.Equal([91u, 93, 94, 95], GetAuctionFavorite().Select(favorite => favorite.nItemIndex));
    }

    [Fact]
    public void ADamagedFavouriteIsSkipped()
    {
        // 70000 is not accepted as a second number, so that entry is dropped; a missing one reads
        // as 0. The unset slots 1 and 2 do not end the reading.
        Preferences.SetText("AcutionFavorite_0_0", "12_70000");
        Preferences.SetText("AcutionFavorite_0_3", "1234");

        Assert.Equal([new(1234, 0)], GetAuctionFavorite());
    }

    [Fact]
    public void TheHuntScheduleAlwaysHasFiveStops()
    {
        Assert.Equal(5, GetHuntScheduleCount());
        // Only the two given stops are written; reading fills up to five with defaults.
        // 5,000,000,000 shows that the last number is not held to 32 bits.
        AddHuntSchedule([7, 8], [100, 0], [0, 5_000_000_000]);

        Assert.Equal("7/100/0_8/0/5000000000", Preferences.GetText("HuntSchedule_0_0"));
        Assert.Equal([new(7, 100, 0), new(8, 0, 5_000_000_000), default, default, default], GetHuntSchedule());
    }
}

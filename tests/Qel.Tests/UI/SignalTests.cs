/*
 * Checks that a signal set on a tab lights the button above it, and for some tabs the menu button,
 * through static state shared by the tests.
 */
using static Qel.UISignal;
using static Qel.UISignal.ESignalType;

namespace Qel.Tests;

public sealed class SignalTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance for each case, so this clears what the last one set.
    /// </summary>
    public SignalTests() => SignalClear();

    [Theory]
    [InlineData(Tap_Friend_RequestFriend, Btn_Friend, true)]
    [InlineData(Tap_Parcel_Take, Btn_Post, true)]
    [InlineData(Tap_GuildAuctionRecord, Btn_Guild, true)]
    [InlineData(Tap_SiegeWarMercenaryManagement, Btn_SiegeWarfare, true)]
    [InlineData(Sub_Event_Dice_Mission, Btn_Event, true)]
    [InlineData(Tap_Quest, Btn_Quest, false)]
    public void A_tab_lights_and_clears_its_button(ESignalType tab, ESignalType button, bool reachesMenu)
    {
        var menu = Dot(Btn_Menu);
        SetSignal(tab, true);
        // Added after the signal is set, so it must light from stored state, not from the change.
        var late = Dot(button);
        Assert.True(late.ACTIVE);
        Assert.Equal(reachesMenu, menu.ACTIVE);

        SetSignal(tab, false);
        Assert.False(late.ACTIVE || menu.ACTIVE);
    }

    [Fact]
    public void A_parent_follows_its_children_only()
    {
        SetSignal(Tap_Friend_Friend, true);
        SetSignal(Tap_Friend_RequestFriend, true);
        // The other tab is still set, which keeps the button lit.
        SetSignal(Tap_Friend_RequestFriend, false);
        Assert.True(IsSignal(Btn_Friend));

        // Setting a parent directly does not light it.
        SetSignal(Sub_GuildAuction, true);
        Assert.False(IsSignal(Sub_GuildAuction));
    }

    private static UISignal Dot(ESignalType type) => new SceneObject().Add(new UISignal { m_eSignalType = type });
}

/*
 * Opens the guild window on its auction tab when the button is clicked, but does nothing while
 * OccupyWarHelper.IsOnTheOccupyWarIn() holds.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Leads to the guild's running auction.</summary>
public sealed class CUIGuildAuctionButton : CUIBase
{
    private const int AuctionTab = 9;

    protected override void OnCreate() => Node.Require<Button>().Clicked.Add(OpenAuction);

    private static void OpenAuction()
    {
        if (!OccupyWarHelper.IsOnTheOccupyWarIn())
            Windows.OpenWindow<CUIGuild_New>(UI_UID.Guild)?.ChangeTab(AuctionTab);
    }
}

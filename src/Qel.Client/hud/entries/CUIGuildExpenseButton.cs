/*
 * Opens the guild window on its info tab and the expense popup within it, unless
 * OccupyWarHelper.IsOnTheOccupyWarIn() holds; the tab is changed before its view is asked for.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Leads a guild's leaders to the upkeep that is due.</summary>
public sealed class CUIGuildExpenseButton : CUIBase
{
    private const int InfoTab = 4;

    public CUIGuildExpenseButton Initialize()
    {
        Node.Require<Button>().Clicked.Add(OpenUpkeep);
        return this;
    }

    private static void OpenUpkeep()
    {
        if (OccupyWarHelper.IsOnTheOccupyWarIn() || Windows.OpenWindow<CUIGuild_New>(UI_UID.Guild) is not { } guild)
            return;

        guild.ChangeTab(InfoTab);
        guild.GetView<CUIGuildInfoView>(InfoTab)?.m_UIGuildExpensePopup?.Open();
    }
}

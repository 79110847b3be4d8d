namespace Qel.Scenarios;

// The windows of rows and columns on a screen wider than 16:9.
public sealed partial class WindowSizeScenarios
{
    /// <summary>
    /// On screens wider than 16:9 the windows of rows and columns keep the width that they have at 16:9, in the middle
    /// of the window, so that a row's name stays near its figures and buttons and its columns stay under their heads:
    /// the friends, the guild, the rankings, the post, the auction house, the bank, the equipment and the quests' guild
    /// missions.
    /// </summary>
    [Theory]
    [InlineData("friends", 2560, 1080)]
    [InlineData("guild", 2560, 1080)]
    [InlineData("rankings", 3440, 1440)]
    [InlineData("post", 2560, 1080)]
    [InlineData("auction", 3440, 1440)]
    [InlineData("bank", 2560, 1080)]
    [InlineData("equipment", 3440, 1440)]
    [InlineData("guild-missions", 2560, 1080)]
    public void On_a_wide_screen_the_tables_keep_their_width(string table, int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            SceneObject panes = OpenTable(game, table);
            LooksWhole(game, $"{table}-wide-{width}x{height}", width);
            float scale = CUIManager.s_Instance.m_Canvas.Scale;
            Rect wide = SpanOf(panes);
            float atSixteenByNine = 0;
            game.AtWindowSize(new Vector2(1280, 720), () => atSixteenByNine = UnitsAcross(SpanOf(panes)));
            Assert.Equal(atSixteenByNine, UnitsAcross(wide), 1);
            Assert.InRange(wide.Center.X, width / 2f - scale * 16, width / 2f + scale * 16);
        });

    /// <summary>Opens the window with a veteran's rows in it, and gives the node whose panes hold them.</summary>
    private static SceneObject OpenTable(Game game, string table)
    {
        switch (table)
        {
            case "friends":
                game.Command("/befriend Vesper");
                game.OpenFriends();
                game.UntilShown("3d ago");
                break;
            case "guild":
                game.OpenGuild();
                game.UntilShown("Moonveil");
                break;
            case "rankings":
                var rankings = game.OpenFromMenu<CUIRanking>("Btn_Ranking");
                game.Until(() => game.All<CUIRankingCharSlot>(rankings).Count > 0);
                break;
            case "post":
                game.OpenFromMenu("Btn_Post");
                game.Until(() => game.All<CUIPostSlot>().Count > 0);
                break;
            case "auction":
                AuctionScenarios.Open(game);
                game.UntilShown("Frostpine Blade");
                break;
            case "bank":
                var bank = game.VisitBank(Banker);
                game.UntilShown(CLocalization.GetValue("Text_Bank_EmptyDeposit"), bank);
                break;
            case "equipment":
                game.OpenBag();
                break;
            default:
                game.Command("/level 14");
                game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MEMBER, level: 3);
                var quests = game.OpenChallenges("Guild");
                game.UntilShown("Rest for the Restless", quests);
                return quests.m_GuildMainView.Node;
        }
        return CUIManager.s_Instance.GetCurrentWindow()!.Node.Descendant("Body")!;
    }

    private static float UnitsAcross(Rect area) => area.Width / CUIManager.s_Instance.m_Canvas.Scale;

    /// <summary>The screen's span of what the node shows: its active children, side by side.</summary>
    private static Rect SpanOf(SceneObject panes)
    {
        var shown = panes.Children.Where(pane => pane.IsActive).Select(pane => pane.Rect.ScreenRect).ToList();
        Assert.NotEmpty(shown);
        float left = shown.Min(pane => pane.Left);
        float right = shown.Max(pane => pane.Right);
        return new Rect(left, shown.Min(pane => pane.Bottom), right - left, 1);
    }
}

namespace Qel.Scenarios;

// The windows of rows and columns on a screen wider than 16:9.
public sealed partial class WindowSizeScenarios
{
    /// <summary>
    /// On screens wider than 16:9 the windows of rows and columns keep the width that they have at 16:9, in the middle
    /// of the window, so that a row's name stays near its figures and buttons and its columns stay under their heads:
    /// the friends, the guild, the rankings, the post, the auction house, the bank, the equipment, the quests' guild
    /// missions, the battle records, the titles, the guild race, the wars' windows, the boss dungeons, the pets, the store, the soul stones, the check-in, and the quests, the skills, the season, the boss dungeons, the pets and the events, whose
    /// tabs
    /// stand over their panels.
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
    [InlineData("Btn_PVP", 2560, 1080)]
    [InlineData("Btn_Title", 3440, 1440)]
    [InlineData("Btn_GuildRace", 2560, 1080)]
    [InlineData("Btn_SiegeWarfare", 2560, 1080)]
    [InlineData("Btn_Domain", 3440, 1440)]
    [InlineData("Btn_OccupyWar", 2560, 1080)]
    [InlineData("Btn_OverLord", 3440, 1440)]
    [InlineData("Btn_DungeonStyle", 2560, 1080)]
    [InlineData("Btn_Pet", 3440, 1440)]
    [InlineData("pet-collections", 2560, 1080)]
    [InlineData("Btn_Shop", 2560, 1080)]
    [InlineData("Btn_SoulStone", 3440, 1440)]
    [InlineData("Btn_Attendance", 2560, 1080)]
    [InlineData("Btn_Quest", 2560, 1080)]
    [InlineData("Btn_Skill", 3440, 1440)]
    [InlineData("Btn_Season", 2560, 1080)]
    [InlineData("Btn_Event", 2560, 1080)]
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

    /// <summary>
    /// On screens wider than 16:9 a picked item's details open beside the bag, which stands in from the screen's edge
    /// there, and leave the bag free for a second click, as they do at 16:9.
    /// </summary>
    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void On_a_wide_screen_an_items_details_open_beside_the_bag(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            var bag = game.OpenBag();
            game.Click(Screen.Active<CUIItemSlot>(bag.Node).First(slot => slot.ItemData?.Row != null));
            var details = game.Details();
            game.Until(() => details.Node.IsActiveInScene);
            LooksWhole(game, $"details-beside-the-bag-{width}x{height}", width);
            Rect panel = details.Node.Rect.ScreenRect;
            Rect tiles = bag.m_viewPort.Rect.ScreenRect;
            float scale = CUIManager.s_Instance.m_Canvas.Scale;
            Assert.False(panel.Overlaps(tiles), $"The details {Text(panel)} lie over the bag {Text(tiles)}.");
            Assert.InRange(tiles.Left - panel.Right, 0, 64 * scale);
        });

    /// <summary>
    /// On screens wider than 16:9 a box opened within one of those windows veils it from side to side, as it does at
    /// 16:9: its veil stopped at the 16:9 width there, and left the ends of the title bar bright, the back and close
    /// buttons among them.
    /// </summary>
    [Theory]
    [InlineData(2560, 1080)]
    [InlineData(3440, 1440)]
    public void On_a_wide_screen_a_box_within_a_window_veils_it_from_side_to_side(int width, int height) =>
        Game.PlayIn(Sample.Veteran, width, height, game =>
        {
            game.OpenFromMenu("Btn_Post");
            game.Click("Parcels");
            game.UntilShown("2/100");
            game.Click("Inspect", PostScenarios.Row(game, "Frostpine Blade"));
            var offer = game.Find<CUIParcelTakePopup>();
            game.Until(() => offer.Node.IsActiveInScene);
            game.Frames(2);
            game.Shot($"box-within-a-window-{width}x{height}");
            var veil = offer.Node.Get<PopupVeil>()!;
            VeilsFromSideToSide(veil, width, height);
            game.AtWindowSize(new Vector2(1280, 720), () => VeilsFromSideToSide(veil, 1280, 720));
            VeilsFromSideToSide(veil, width, height);
        });

    private static void VeilsFromSideToSide(PopupVeil veil, int width, int height)
    {
        Rect area = veil.Rect.ScreenRect;
        Assert.True(
            area.Left <= 0.5f && area.Right >= width - 0.5f,
            $"At {width}, the veil {Text(area)} leaves a side bare."
        );
        Assert.True(area.Top >= height - 0.5f, $"At {width}, the veil {Text(area)} leaves the title bar bare.");
    }

    /// <summary>
    /// Opens the window with a veteran's rows in it, or the window of a menu entry, and gives the node whose panes hold
    /// them.
    /// </summary>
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
            case "guild-missions":
                game.Command("/level 14");
                game.EnterGuild("Ironwood", EGuildUserPosition.GUP_MEMBER, level: 3);
                var quests = game.OpenChallenges("Guild");
                game.UntilShown("Rest for the Restless", quests);
                return quests.m_GuildMainView.Node;
            case "pet-collections":
                var pets = game.OpenFromMenu<CUIPet>("Btn_Pet");
                game.Click("Collections", pets);
                game.UntilShown("Meadow Friends", pets);
                return pets.Node.Descendant("Collections")!;
            case var shortcut when WindowTourScenarios.Shortcuts.Contains(shortcut):
                game.Click(shortcut);
                game.Until(() => CUIManager.s_Instance.GetCurrentWindow()?.IsVisible() == true);
                break;
            default:
                game.OpenFromMenu(table);
                game.Until(() => CUIManager.s_Instance.GetCurrentWindow()?.IsVisible() == true);
                break;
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

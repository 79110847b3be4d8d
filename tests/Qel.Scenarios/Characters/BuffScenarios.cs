namespace Qel.Scenarios;

public sealed class BuffScenarios
{
    private const uint WarCry = 101;
    private const uint Poison = 202;
    private const uint FledglingTitle = 4;

    [Fact]
    public void A_debuff_counts_down_among_the_debuffs_and_goes() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var strip = Hud.Main!.UIBuffIconList!;
            game.Command($"/buff {WarCry}");
            game.Command($"/buff {Poison}");
            var icon = game.Find<CUIBuffIcon>(each => each.m_buffData?.Index == Poison, strip.m_trDebuff);
            game.Until(() => icon.m_txtRemainTime.Text == "3", 30);
            game.Shot("buff-rows");
            ListsTheEffectsInAPopupOfTheirSize(game);

            game.Until(() => game.All<CUIBuffIcon>(strip.m_trDebuff).Count == 0);
            Assert.Contains(game.All<CUIBuffIcon>(strip.m_trBuff), each => each.m_buffData?.Index == WarCry);
        });

    [Fact]
    public void A_chosen_effect_shows_what_it_gives_beside_a_short_list() =>
        Game.Play(game =>
        {
            // Two rows only: the pet collections' and the titles', which the fledgling's title gives 20 HP.
            game.EnterAs(Sample.Newcomer);
            game.Command($"/title {FledglingTitle}");
            game.Click("Btn_Buffs");
            var popup = game.Find<CUIBuffList>();
            game.UntilShown("Titles", popup);
            game.Click("Titles", popup);
            var line = game.Find<CUIBuffSlot>(
                row => row.m_Text.Text == "Max HP +20",
                popup.m_BuffInfo.m_scrollViewGrid
            );
            var shown = ((UiRect)popup.m_BuffInfo.m_scrollViewGrid.Transform).ScreenRect;
            Assert.True(
                shown.Contains(((UiRect)line.Transform).ScreenRect),
                "The effect's line lies outside its list."
            );

            // The short list keeps to the top beside the taller details, and leaves no band above its first row.
            float TopOf(Component part) => ((UiRect)part.Transform).ScreenRect.Top;
            Assert.Equal(TopOf(popup.m_BuffInfo.m_Obj.Transform), TopOf(popup.m_ListView), 1);
            game.Shot("buff-titles-chosen");
        });

    /// <summary>The list is as tall as its rows, and scrolls beyond six and a bit.</summary>
    private static void ListsTheEffectsInAPopupOfTheirSize(Game game)
    {
        float HeightOf(Component part) => ((UiRect)part.Transform).ScreenRect.Height;
        game.Click("Btn_Buffs");
        var popup = game.Find<CUIBuffList>();
        game.UntilShown("War Cry", popup);
        var rows = popup.m_ListView.Rows<CUIBuffListSlot>().ToList();
        Assert.InRange(rows.Count, 2, 5);
        Assert.Equal(rows.Sum(HeightOf), HeightOf(popup.m_ListView), 1);
        game.Shot("buff-list-few");
        game.Press(Key.Escape);

        foreach (uint buff in (uint[])[102, 103, 104, 105, 106, 107, 108])
            game.Command($"/buff {buff}");
        game.Click("Btn_Buffs");
        popup = game.Find<CUIBuffList>();
        game.UntilShown("Iron Will", popup);
        // The list stops at 400 units tall, which the canvas scales to the window's size.
        const float LongestList = 400;
        float scale = popup.Node.Rect.RootCanvas!.Scale;
        Assert.Equal(LongestList * scale, HeightOf(popup.m_ListView), 1);
        game.Shot("buff-list-many");
        game.Press(Key.Escape);
    }
}

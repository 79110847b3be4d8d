/*
 * Drives the title window by clicks and compares what it shows with the server's saved
 * TitleCollection and the client's own state. One scenario follows a veteran through wearing,
 * favourites, filters and the ways to earn a title, one a newcomer from the first title to the
 * stored favourites, and one taps at random. The steps within a scenario build on each other: the
 * worn title, the favourites and the chosen filter carry over, and they decide which slot stands
 * at which index later on.
 */
namespace Qel.Scenarios;

public sealed class TitleWindowScenarios
{
    private const uint Cryptwalker = 3;
    private const uint Fledgling = 4;
    private const uint Seasoned = 5;
    private const uint BladeOfRenown = 6;
    private const int RandomTaps = 150;

    [Fact]
    public void A_veteran_browses_wears_another_title_marks_a_favourite_and_finds_how_to_earn_a_missing_one() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var view = game.OpenTitles();
            var slots = view.m_trTitleSlots;

            // The worn title leads, the owned ones follow, and the missing ones close the list under a cover.
            game.UntilShown("Blade of Renown", slots);
            Assert.Equal(BladeOfRenown, view.m_listTitleSlot[0].TitleIndex);
            Assert.True(view.m_listTitleSlot[^1].m_ui.goUngetCover.IsActive);
            // Titles 12 and 13 are left out of the list altogether, whereas other missing titles
            // are listed under the cover.
            Assert.DoesNotContain(view.m_listTitleSlot, slot => slot.TitleIndex is 12 or 13);
            game.UntilShown("Blade of Renown (Equipped)", view.m_titleInfo);
            game.Shot("titles-all");

            game.Click("Cryptwalker", slots);
            game.UntilShown("Cryptwalker (Owned)", view.m_titleInfo);
            game.UntilShown("Max HP +60", view.m_titleInfo);
            // Read while Blade of Renown is still worn, since the later sum starts from it: a hero
            // with 1000 here must end with 1000 + 200 - 30 = 1170. The +60 shown above is for
            // owning Cryptwalker, which holds before and after the change, so it stays out of the
            // sum.
            int maxHp = game.Player.Abilities.MaxHp;
            game.Click(view.m_titleInfo.m_ui.btnEquip);
            game.UntilShown("You now bear the title Cryptwalker.");
            Assert.Equal(Cryptwalker, game.Player.Saved<TitleCollection>().Worn);
            // Wearing a title re-sorts the list, which may come after the toast, hence the wait.
            // Slots have to be looked up again from here on, as their indexes have moved.
            game.Until(() => view.m_listTitleSlot[0].TitleIndex == Cryptwalker);
            // The worn title stands apart from those only owned, whichever row is chosen.
            game.Click("Fledgling", slots);
            var marked = Assert.Single(view.m_listTitleSlot, slot => slot.m_ui.goWornEdge.IsActive);
            Assert.Equal(Cryptwalker, marked.TitleIndex);
            Assert.True(marked.m_ui.goWornIcon.IsActive);
            game.Shot("titles-worn-and-chosen");

            // Cryptwalker's 200 in place of the 30 that Blade of Renown gave while worn.
            Assert.Equal(maxHp + 200 - 30, game.Player.Abilities.MaxHp);

            // A favourite comes straight after the worn title at the next rebuild.
            game.Click(Slot(view, Seasoned).m_ui.tgFavorite);
            Assert.True(TitleFavoriteManager.s_Instance.IsFavorite(Seasoned));
            // Leaving for another category and coming back to All is what rebuilds the list. Until
            // then the new favourite keeps its old place; afterwards it stands at index 1, behind
            // Cryptwalker at 0.
            game.Click("Events", view.m_tGroupCategory);
            game.UntilShown("Wearable until 2036-01-31", view.m_titleInfo);
            Assert.True(view.m_titleEventCollectView.ACTIVE && !view.m_titleCollectView.ACTIVE);
            game.Shot("titles-events");
            game.Click("All", view.m_tGroupCategory);
            game.Until(() => view.m_listTitleSlot[1].TitleIndex == Seasoned);

            // Missing titles only; an achievement's title leads to that achievement.
            game.Click(view.m_ddSlotState);
            game.Click("Not owned", view.m_ddSlotState);
            // The count is tested first because the list may be empty while the filter is applied,
            // and reading index 0 would then throw instead of waiting on.
            game.Until(() => view.m_listTitleSlot.Count > 0 && view.m_listTitleSlot[0].TitleIndex == 1);
            game.UntilShown("Achievement : Monster Hunter", view.m_titleInfo);
            game.Shot("titles-missing");
            game.Click(view.m_titleInfo.m_ui.btnGetPath);
            var achievements = game.Find<CUIAchieveMainView>();
            game.Until(() => game.All<CUIAchieveMainSlot>(achievements).Exists(row => row.m_Highlight.IsActive));
            game.Shot("titles-achievement");
            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Challenge));

            // The state chosen stays; an event's title has no achievement behind it, and says so.
            Assert.Same(view, game.OpenTitles());
            Assert.Equal((int)TitleHelper.ETitleState.TITLE_STATE_NOT_HAVE, view.m_ddSlotState.Value);
            game.Click("Events", view.m_tGroupCategory);
            game.UntilShown("First Snowfall", slots);
            // A title with no achievement to lead to is tapped on this other button, which answers
            // with a message box. The box has to be closed before the categories can be used
            // again.
            game.Click(view.m_titleInfo.m_ui.btnGetPath_Disable);
            game.UntilShown(CLocalization.GetValue("Text_NoTitleGet"), game.Find<CMessageBox>());
            game.Click("OK");

            game.Click("All", view.m_tGroupCategory);
            game.Click("Collection");
            game.UntilShown("Max HP +100", view.m_titleEffect);
            game.Shot("titles-collection");
        });

    [Fact]
    public void A_new_hero_earns_a_title_at_level_five_wears_it_and_the_red_dot_goes_when_the_window_closes() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Command("/level 5");
            // The banner gives what wearing the title gives, and says so: the window lists what owning it gives.
            game.UntilShown("New title: Fledgling. Wear it for: Max HP +30");
            game.Shot("titles-banner");
            Assert.True(UISignal.IsSignal(UISignal.ESignalType.Btn_Title));
            Assert.Equal([Fledgling], game.Player.Saved<TitleCollection>().Owned);

            var view = game.OpenTitles();
            game.Until(() => view.m_dicCategoryToggle[ETitleCategory.TC_CHARACTER].m_goSignal.IsActive);
            // The red dot marks just the category that holds the new title, so Battle stays dark
            // while Character is lit.
            Assert.False(view.m_dicCategoryToggle[ETitleCategory.TC_BATTLE].m_goSignal.IsActive);
            Assert.True(Slot(view, Fledgling).m_ui.goSignal.IsActive);
            game.Click("Fledgling", view.m_trTitleSlots);
            game.Click(view.m_titleInfo.m_ui.btnEquip);
            game.UntilShown("You now bear the title Fledgling.");
            game.UntilShown("Fledgling (Equipped)", view.m_titleInfo);
            game.Shot("titles-first");

            // An eleventh favourite is refused.
            foreach (var slot in view.m_listTitleSlot.Take(TitleFavoriteManager.MAX_FAVORITE_COUNT))
                game.Click(slot.m_ui.tgFavorite);
            // Indexes 0 to 9 were marked above, so with a maximum of 10 this is index 10. It can
            // be picked by index because marking a favourite does not re-sort the list until a
            // rebuild.
            var eleventh = view.m_listTitleSlot[TitleFavoriteManager.MAX_FAVORITE_COUNT];
            game.Click(eleventh.m_ui.tgFavorite);
            game.UntilShown(CLocalization.GetValue("Msg_Title_Favorite_Max_Count_Desc"));
            Assert.False(eleventh.m_ui.tgFavorite.IsOn);

            game.Press(Key.Escape);
            game.Until(() => !CUIManager.s_Instance.IsVisible(UI_UID.Title));
            Assert.False(UISignal.IsSignal(UISignal.ESignalType.Btn_Title));
            // Parsed from the stored preferences and not asked of the manager, so that it proves
            // the favourites were written out. The entry is found by account and hero together; if
            // there were none, the null count would fail the comparison with 10.
            var stored = TitleFavoriteManager.CFavoriteJson.Parse(
                Preferences.GetText(TitleFavoriteManager.TITLE_FAVORITE_SAVE_KEY)
            );
            var mine = stored.Find(CNetData.s_Instance.MyAccountID, CNetData.s_Instance.MyPlayerID);
            Assert.Equal(TitleFavoriteManager.MAX_FAVORITE_COUNT, mine?.arrTitleIdx.Count);
            Assert.True(game.Shows("Fledgling", CActorMyPlayer.s_Instance.HudUnitManager!));

            // The character sheet names the worn title, and opens the window too.
            game.OpenBag();
            var stats = game.Find<CUICharStats>();
            game.UntilShown("Fledgling", stats);
            game.Click(stats.m_btnTitle);
            game.Until(() => CUITitleViewNormal.TryGetWindow(out _));
        });

    [Fact]
    public void Random_taps_in_the_title_window_break_nothing_and_the_worn_title_stays_one_that_is_owned() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            // The fixed seed repeats the same rolls on each run, which helps to replay a failure.
            var dice = new Random(23);
            var view = game.OpenTitles();
            for (int tap = 0; tap < RandomTaps; tap++)
            {
                // A tap may close the window or lead elsewhere. The way back gives a view that
                // must replace the old one, or the next taps would be sought in a window no longer
                // shown.
                if (!CUIManager.s_Instance.IsVisible(UI_UID.Title))
                {
                    game.FindTheWayIn(BoxButton.Last);
                    view = game.OpenTitles();
                }
                var controls = ClickTarget.Ready(
                    game.All<Control>(view).ConvertAll(control => ClickTarget.On(control.Node))
                );
                // With no control ready the turn passes without a tap, but still counts towards
                // the 150. Indexing the empty list would throw.
                if (controls.Count > 0)
                    game.ClickAt(controls[dice.Next(controls.Count)].Point);
            }
            game.FindTheWayIn(BoxButton.Last);

            var titles = game.Player.Saved<TitleCollection>();
            // Worn is 0 when no title is worn, which the taps may well bring about, so ownership
            // is asked only of other values.
            Assert.True(titles.Worn == 0 || titles.Owned.Contains(titles.Worn));
            // The client learns of a change by message, so it may trail the saved state for a
            // moment after the last tap.
            game.Until(() => CNetData.s_Instance.m_MyPlayer.m_nTitleIdx == titles.Worn);
        });

    /// <summary>
    /// Searches the slots now listed, so the chosen category and state must include the title.
    /// Single throws if it is missing or stands there twice.
    /// </summary>
    private static CUITitleSlot Slot(CUITitleViewNormal view, uint title) =>
        view.m_listTitleSlot.Single(slot => slot.TitleIndex == title);
}

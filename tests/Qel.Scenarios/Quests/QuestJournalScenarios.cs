namespace Qel.Scenarios;

public sealed class QuestJournalScenarios
{
    private const uint Kite = 1100001;
    private const uint LampOil = 1300001;
    private const uint FrostBoars = 1000018;
    private const uint OrcishMaps = 1000019;
    private const uint RoyalPudding = 1100005;
    private const uint LongTable = 1300002;

    /// <summary>
    /// In a window of 1024x600 the story's eight chapters do not all fit the list. It opens with the hero's chapter, the
    /// fen, the story's last, whole at its foot; scrolled to its top it shows the first whole, and back at its end the
    /// fen whole again, over the bottom of its frame.
    /// </summary>
    [Fact]
    public void The_chapter_list_of_a_low_window_shows_the_heros_chapter_whole() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.AtWindowSize(new Vector2(1024, 600), () =>
            {
                var list = OpenTheChapters(game);
                game.Shot("quest-chapters-1024x600");
                AssertWhole(list, "Greywater Fen");

                game.Wheel(list, 20);
                game.Wait(1);
                AssertWhole(list, "Wayfarer's Glade");
                game.Wheel(list, -20);
                game.Wait(1);
                AssertWhole(list, "Greywater Fen");
            });
        });

    /// <summary>
    /// The list comes to the hero's chapter as it opens only. Read elsewhere, at its top over the cut fen, it holds its
    /// place while the fen's quest counts a soldier, is done, and is given anew.
    /// </summary>
    [Fact]
    public void The_chapter_list_holds_where_it_was_read_as_the_heros_quest_goes_on() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/quest {SampleQuests.LowWater}");
            game.AcceptQuest(SampleQuests.LowWater);
            game.AtWindowSize(new Vector2(1024, 600), () =>
            {
                var list = OpenTheChapters(game);
                game.Wheel(list, 20);
                game.Wait(1);
                AssertWhole(list, "Wayfarer's Glade");
                var read = list.m_ScrollRect!.Content!.Offset;

                var quest = game.Player.Saved<QuestLog>().Find(SampleQuests.LowWater)!;
                QuestProgress.SetCount(game.Player, quest, quest.Count + 1);
                game.Until(() =>
                    CQuestManager.s_Instance.FindQuestData(SampleQuests.LowWater)?.m_NetQuestData.m_nCnt == 1
                );
                game.Wait(1);
                Assert.Equal(read, list.m_ScrollRect.Content.Offset);

                game.Command("/questdone");
                game.Until(() => quest.State == EQuestState.QS_COMPLETE, what: "the soldiers beaten");
                game.Wait(1);
                Assert.Equal(read, list.m_ScrollRect.Content.Offset);

                game.Command($"/quest {SampleQuests.LowWater}");
                game.Until(() =>
                    CQuestManager.s_Instance.FindQuestData(SampleQuests.LowWater)?.m_eQuestState == EQuestState.QS_NEW
                );
                game.Frames(3);
                game.Shot("quest-chapters-held");
                Assert.Equal(read, list.m_ScrollRect.Content.Offset);
                AssertWhole(list, "Wayfarer's Glade");
            });
        });

    /// <summary>A tab without quests shows its notice alone, without an empty chapters panel beside it.</summary>
    [Fact]
    public void An_empty_tab_shows_no_chapters_panel() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var journal = game.OpenChallenges("Season").m_QuestMainView;
            game.Until(() => journal.m_QuestNotice.IsActiveInScene, what: "the empty journal's notice");
            game.Shot("quest-journal-empty");
            Assert.False(journal.m_UICategoryToggleGroup.Node.IsActiveInScene, "An empty chapters panel shows.");

            // The sandbox gives no season quests, so that tab has nothing to say of where they come from; the event
            // tab, empty too, says who offers its quests, as every empty list does.
            Assert.False(journal.m_QuestNoticeHint.Node.IsActiveInScene);
            game.Click("Events");
            game.UntilShown("There is no event quest just now.", journal);
            game.UntilShown("Townsfolk offer them while an event runs.", journal);
            game.Shot("quest-journal-empty-events");

            game.Click("Story");
            game.Until(() => game.Chapter("Wayfarer's Glade") is not null, what: "the story's chapters");
            Assert.True(journal.m_UICategoryToggleGroup.Node.IsActiveInScene);
            Assert.False(journal.m_QuestNotice.IsActiveInScene);
        });

    /// <summary>
    /// In a window of 800x600 the journal's panel is narrow. A quest's title beside its Warp and Follow buttons takes a
    /// second line rather than ending in an ellipsis, whichever quest it is. The details stand the story over the mission
    /// and rewards, each across the panel, where side by side they left the story a narrow column, and the mission of a
    /// quest without a story kept to the panel's left half.
    /// </summary>
    [Fact]
    public void The_journal_of_the_smallest_window_shows_whole_titles_and_details_across_its_panel() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/quest {FrostBoars}");
            game.DeclineAQuestWarp();
            game.AtWindowSize(new Vector2(800, 600), () =>
            {
                var journal = game.OpenChallenges("Story").m_QuestMainView;
                var frostBoars = game.Find<CUIQuestMainSlot>(row => row.GetSlotQuestIndexData() == FrostBoars, journal);
                game.Click(frostBoars.m_QuestMainText.Text);
                game.UntilShown("I will guide you, but not on an empty stomach.");
                game.Wait(0.5f);
                game.Shot("quest-journal-800x600");
                Assert.True(frostBoars.m_QuestWarp.Node.IsActiveInScene && frostBoars.m_QuestMove.Node.IsActiveInScene);
                AssertDetailsAcross(frostBoars, withStory: true);
                EveryTitleShowsWhole(game, frostBoars);

                game.Click("Amber Ford", journal);
                game.UntilShown("The First Ember", journal);
                game.Click("(3-5) Light Fingers : Defeat Bandits");
                game.UntilShown("( 6 / 6 )", journal);
                game.Wait(0.5f);
                game.Shot("quest-journal-no-story-800x600");
                var bandits = game.Find<CUIQuestMainSlot>(row => row.m_QuestMainSlideSlot.ACTIVE, journal);
                AssertDetailsAcross(bandits, withStory: false);
            });
        });

    /// <summary>Shows each quest's title in turn in the row, which keeps its buttons.</summary>
    private static void EveryTitleShowsWhole(Game game, CUIQuestMainSlot row)
    {
        Label label = row.m_QuestMainText;
        foreach (var quest in CGameTable.QuestData.DicContainer.Values)
        {
            label.Text = CUIQuestMainSlot.TitleOf(quest);
            game.Frames(1);
            Assert.True(label.ShownLength == label.PlainText.Length, $"\"{label.PlainText}\" is cut short.");
        }
    }

    /// <summary>The story, when there is one, and the mission with its rewards each reach across the details.</summary>
    private static void AssertDetailsAcross(CUIQuestMainSlot row, bool withStory)
    {
        var details = row.m_QuestMainSlideSlot;
        Rect well = ((UiRect)details.Transform).ScreenRect;
        Rect mission = ((UiRect)details.m_QuestMapText.Node.Parent!.Transform).ScreenRect;
        Assert.True(
            mission.Width > well.Width * 0.85f,
            $"The mission at {mission} keeps to a part of the details {well}."
        );
        Assert.Equal(withStory, details.m_QuestInfoText.Node.IsActiveInScene);
        if (!withStory)
            return;

        Rect story = details.m_QuestInfoText.Rect.ScreenRect;
        Assert.True(story.Width > well.Width * 0.85f, $"The story at {story} keeps to a part of the details {well}.");
        Assert.True(story.Bottom >= mission.Top, $"The story at {story} runs into the mission at {mission}.");
    }

    /// <summary>Opens the story's chapters, once laid out with the last of them.</summary>
    private static CUIDictionaryView OpenTheChapters(Game game)
    {
        game.OpenChallenges("Story");
        game.Until(() => game.Chapter("Greywater Fen") is not null, what: "the fen's chapter");
        game.Wait(0.5f);
        return game.Find<CUIQuestMainView>().m_UICategoryListView;
    }

    private static void AssertWhole(CUIDictionaryView list, string chapter)
    {
        Rect view = list.m_ScrollRect!.Viewport!.Rect.ScreenRect.Expanded(Screen.HalfAPixel);
        var row = list
            .Node.FindAllBelow<CUIQuestMainCategorySlot>()
            .Single(slot => slot.m_QuestMainText.Text == chapter);
        Rect shown = ((UiRect)row.Transform).ScreenRect;
        Assert.True(view.Contains(shown), $"\"{chapter}\" at {shown} is cut by the list's view {view}.");
    }

    [Fact]
    public void The_tracker_and_the_journal_follow_four_kinds_of_quest() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            game.Command($"/quest {FrostBoars}");
            game.DeclineAQuestWarp();

            // The favours are offered to heroes of their level, and the veteran has long outgrown them.
            game.Command("/level 8");
            game.Command($"/quest {Kite}");
            game.Command($"/quest {LampOil}");
            game.Command("/quest 1400001");
            var tracker = Hud.Main!.UIQuestHUD!;
            Assert.Equal([FrostBoars, Kite, LampOil, 1400001], Rows());
            game.Shot("quest-tracker-full");

            // A side quest is announced, not handed in by itself, and can be started over.
            game.AcceptQuest(Kite);
            game.UntilShown("Take kite bits from goblins (0/5)");
            CNetHandler.s_Instance.cs_quest_discard_req(Kite);
            game.UntilGone("Take kite bits from goblins (0/5)");
            CQuestManager.s_Instance.EndQuest(0);
            game.AcceptQuest(Kite);
            game.Command("/questdone");
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.QuestCompletePopup));

            var journal = game.OpenChallenges("Story").m_QuestMainView;
            game.Click("(4-2) Short Rations : Defeat Frost Boars");
            game.UntilShown("I will guide you, but not on an empty stomach.");
            Assert.False(game.Shows("Orcish Maps", journal));
            Assert.False(game.CanClick("Hollow Crypt"));
            game.Shot("quest-journal");
            game.Click("Amber Ford", journal);
            game.UntilShown("The First Ember", journal);
            AssertTitleStartsTheRow(game.Find<CUIQuestMainSlot>(row => row.Node.IsActiveInScene, journal));

            // A quest offered without a talk shows its details alone.
            game.Click("(3-5) Light Fingers : Defeat Bandits");
            game.UntilShown("( 6 / 6 )", journal);
            Assert.All(game.All<CUIQuestMainSlideSlot>(), slot =>
                Assert.False(slot.m_QuestInfoText.Node.IsActiveInScene)
            );
            game.Shot("quest-journal-no-story");

            game.Click(QuestCaptions.SideQuests);
            game.Click("Claim", journal);
            Assert.Contains(Kite, game.Player.Saved<QuestLog>().Completed);
            Assert.Equal([FrostBoars, Kite + 1, LampOil, 1400001], Rows());

            // A daily quest comes back the next day.
            game.Press(Key.Escape);
            game.AcceptQuest(LampOil);
            game.Command("/questdone");
            game.Click(QuestCaptions.ClaimReward);
            Assert.DoesNotContain(LampOil, Rows());
            game.Command("/day");
            game.Until(() => Rows().SequenceEqual([FrostBoars, Kite + 1, LampOil, 1400001u]));

            // A refused accept must not leave the screen locked.
            CUIManager.s_Instance.m_BackgroundLock.SetActive(true);
            CNetHandler.s_Instance.cs_quest_ing_req(Kite);
            game.Until(() => !CUIManager.s_Instance.m_BackgroundLock.IsActive);

            // With the main row gone, a newly listed type still gets a row of its own.
            CQuestManager.s_Instance.RemoveList(CQuestManager.EQuestType.MainQuest, FrostBoars);
            game.Command($"/quest {Kite}");
            Assert.Equal([0, Kite, LampOil, 1400001], Rows());

            List<uint> Rows() => tracker.m_UIListView.List.ConvertAll(row => row.Require<CUIQuestHUDSlot>().QuestIndex);
        });

    [Fact]
    public void The_journal_follows_and_warps_and_a_refused_warp_ends_the_run() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Veteran);
            var quests = CQuestManager.s_Instance;
            game.Command("/quest 1400001");
            game.Command($"/quest {FrostBoars}");
            game.DeclineAQuestWarp();
            game.OpenChallenges("Season");
            game.Shot("quest-journal-season");
            game.Click("Events");
            game.Shot("quest-journal-events");
            game.Click("Story");
            game.Click("Follow");
            game.Until(() => quests.QuestTargetOn && !CUIManager.s_Instance.IsVisible(UI_UID.Challenge));
            game.Press(Key.Escape);
            quests.EndQuest(0);

            // Only the sandbox knows that the purse is empty.
            var wallet = game.Server.Use<Wallet>();
            game.OpenChallenges("Story");
            game.Click("Warp");
            wallet.Set(game.Player, EPropertType.GOLD, 0);
            game.Frames(3);
            CNetData.s_Instance.m_PropertyData.ReGold.Value = 1000;
            game.Click("OK");
            game.Until(() => !quests.QuestTargetOn);
            game.Command($"/warp {SampleMaps.Frostpine}");
            game.UntilInMap(SampleMaps.Frostpine);
            Assert.False(quests.QuestTargetOn);

            game.Command("/gold 1000");
            game.Command($"/warp {Zones.Town}");
            game.UntilInMap(Zones.Town);
            game.OpenChallenges("Story");
            game.Click("Warp");
            game.Click("OK");
            game.Until(() => game.Shows("I will guide you") && game.Player.MapId == SampleMaps.Frostpine, 60);
        });

    /// <summary>
    /// A favour and an event outgrown before they were taken up are withdrawn, and what follows them is offered. Nothing
    /// reads them as done: the tracker and the map drop them, and the journal's chapter of the lantern festival counts
    /// none of its quests done, instead of wearing the cleared stamp of a chapter played through.
    /// </summary>
    [Fact]
    public void A_favour_outgrown_before_it_was_taken_up_does_not_read_as_done() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var quests = CQuestManager.s_Instance;

            // The king has been heard, and the festival asks for its oil.
            game.Player.Saved<QuestLog>().Completed.Add(SampleQuests.AnAudience);
            game.Command("/level 9");
            game.QuestRow(LampOil);
            uint mirel = Quests.Table.Get(LampOil).UInt("Start_Id");
            Assert.True(quests.IsInQuest(mirel), "Mirel is not marked as the giver of the lamp oil.");

            game.Command($"/quest {OrcishMaps}");
            game.DeclineAQuestWarp();
            game.Command("/level 10");
            game.UntilShown("You have outgrown Lamp Oil.");
            game.QuestRow(LongTable);
            game.QuestRow(RoyalPudding);
            Assert.Null(Hud.Main!.UIQuestHUD!.FindQuestSlot(LampOil));
            Assert.Null(Hud.Main!.UIQuestHUD!.FindQuestSlot(Kite));
            Assert.False(quests.IsInQuest(mirel), "Mirel is still marked as the giver of the lamp oil.");

            var journal = game.OpenChallenges("Events").m_QuestMainView;
            game.Until(() => game.Chapter("Frostpine Pass Feast Day") is { m_QuestDataText.Text: "( 1 / 1 )" });
            var festival = game.Chapter("Amber Ford Lantern Night")!;
            Assert.False(festival.m_QuestStampImg.IsActiveInScene, "The outgrown festival wears the cleared stamp.");
            Assert.False(festival.m_QuestStampLockImg.IsActiveInScene);
            Assert.Equal("( 0 / 1 )", festival.m_QuestDataText.Text);
            game.Click("Amber Ford Lantern Night", journal);
            var lampOil = game.Find<CUIQuestMainSlot>(row => row.GetSlotQuestIndexData() == LampOil, journal);
            Assert.False(lampOil.m_QuestMainStamp.IsActiveInScene, "The outgrown lamp oil wears the done stamp.");
            Assert.True(lampOil.m_QuestPassedOver.IsActiveInScene, "The outgrown lamp oil is not marked passed over.");
            game.Shot("quest-journal-event-outgrown");

            // The pudding follows the kite, the iron and the salve, all outgrown: none reads as done.
            game.Click(QuestCaptions.SideQuests);
            game.Until(() => game.All<CUIQuestMainSlot>(journal).Count(row => row.Node.IsActiveInScene) == 4);
            Assert.All(
                game.All<CUIQuestMainSlot>(journal).Where(row => row.GetSlotQuestIndexData() != RoyalPudding),
                row =>
                {
                    Assert.False(row.m_QuestMainStamp.IsActiveInScene, $"{row.m_QuestMainText.Text} reads as done.");
                    Assert.True(row.m_QuestPassedOver.IsActiveInScene, $"{row.m_QuestMainText.Text} is not marked.");
                }
            );
            var pudding = game.Find<CUIQuestMainSlot>(row => row.GetSlotQuestIndexData() == RoyalPudding, journal);
            Assert.False(pudding.m_QuestPassedOver.IsActiveInScene, "The quest under way reads as passed over.");
            game.Shot("quest-journal-favours-outgrown");
        });

    /// <summary>A done row has no arrow, and its title is not pushed along by an empty space where one would be.</summary>
    private static void AssertTitleStartsTheRow(CUIQuestMainSlot row)
    {
        var heading = ((UiRect)row.m_SlotToggle.Transform).ScreenRect;
        var title = row.m_QuestMainText.Rect.ScreenRect;
        Assert.InRange(title.X - heading.X, 0, heading.Height * 0.4f);
    }
}

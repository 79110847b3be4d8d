using static Qel.GameDefine.EQuestState;

namespace Qel.Scenarios;

/// <summary>The favours as a hero meets them who follows the story and turns aside to each giver that he passes.</summary>
public sealed class FavoursOnTheWayScenarios
{
    private const uint PipsKite = 1100001;
    private const uint GoodIron = 1100002;
    private const uint SunleafSalve = 1100008;
    private const uint DoctorsOrders = 1100003;
    private const uint WarmScarf = 1100004;
    private const uint RoyalPudding = 1100005;
    private const uint Seasoned = 1100006;
    private const uint IronForArrowheads = 1100009;
    private const uint WeepingPool = 1100007;
    private const uint LampOil = 1300001;
    private const uint LongTable = 1300002;

    /// <summary>
    /// From the glade on, automatic questing plays the story, and the hero takes up each favour whose giver stands in
    /// the map that he is in. He plays every favour before he outgrows it, takes each up within its levels, and is
    /// offered the last one where the story ends.
    /// </summary>
    [Fact]
    public void A_hero_who_follows_the_story_meets_each_favour_while_it_is_worth_doing() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.None);
            var hero = game.Player;
            var log = hero.Saved<QuestLog>();
            var takenUpAt = new Dictionary<uint, int>();
            game.Server.Events.Listen<QuestAccepted>(accepted =>
            {
                if (accepted.Character == hero && accepted.Quest.Type != EQuestType.QT_MAIN)
                    takenUpAt[accepted.Quest.Index] = hero.Level;
            });

            CQuestManager.s_Instance.ProcessAuto = true;
            game.ReadDialogue();
            var drinks = 0;
            while (game.StoryQuestUnderWay is { } story)
            {
                // As Hob advises when he hands them out, and Edda before the crypt: the crypt's fights outlast the
                // small flasks, and the Lich's the Health Potions.
                if (Game.AdvisedPotionKind(log.Completed) is var advised && advised > drinks && IsBetweenSteps(story))
                {
                    game.ChooseTheBiggerPotion(advised);
                    drinks = advised;
                }

                if (FavourAtHand(game) is { } favour && IsBetweenSteps(story))
                    PlayOut(game, favour);
                else
                    FollowTheStory(game, story);
            }

            uint[] favours =
            [
                PipsKite,
                GoodIron,
                SunleafSalve,
                RoyalPudding,
                WarmScarf,
                DoctorsOrders,
                IronForArrowheads,
                Seasoned,
                LampOil,
                LongTable,
            ];
            Assert.Empty(log.PassedOver);
            Assert.Subset(log.Completed.ToHashSet(), favours.ToHashSet());
            var outOfBand =
                from index in favours
                let row = Quests.Table.Get(index)
                where takenUpAt[index] < row.Int("Level_Min") || takenUpAt[index] > row.Int("Level_Max")
                select $"{row.Text("Sub_Category_Name")} taken up at level {takenUpAt[index]}";
            Assert.Empty(outOfBand);
            Assert.Equal(WeepingPool, log.Of(EQuestType.QT_SUB)?.Index);
            Assert.Equal(Zones.Town, hero.MapId);
            game.Shot("favours-the-last-one-offered");

            // The side quests' last chapter stays open for its favour, though the story's are all cleared.
            game.UntilGone("Rewards");
            var window = game.OpenChallenges(QuestCaptions.SideQuests);
            game.Until(() => game.Chapter("Greywater Fen") is { m_QuestDataText.Text: "( 1 / 1 )" });
            Assert.False(game.Chapter("Greywater Fen")!.m_QuestStampImg.IsActiveInScene);
            Assert.True(game.Chapter("Frostpine Pass")!.m_QuestStampImg.IsActiveInScene);
            game.Shot("favours-the-last-chapter-open");
            game.Click("Story", window);
            game.Until(() => game.Chapter("Wayfarer's Glade") is not null);
            Assert.All(game.All<CUIQuestMainCategorySlot>(), chapter =>
                Assert.True(chapter.m_QuestStampImg.IsActiveInScene)
            );
        });

    /// <summary>A favour on offer whose giver stands in the hero's map.</summary>
    private static HeldQuest? FavourAtHand(Game game) =>
        game
            .Player.Saved<QuestLog>()
            .Held.Find(quest =>
                quest is { Type: EQuestType.QT_SUB or EQuestType.QT_EVENT, State: QS_NEW }
                && quest.Row.UInt("Start_Map_Id") == game.Player.MapId
            );

    /// <summary>The story's quest is under way and none of its talks or questions waits, so the hero may turn aside.</summary>
    private static bool IsBetweenSteps(HeldQuest story)
    {
        var windows = CUIManager.s_Instance;
        UI_UID[] steps = [UI_UID.QuestDialogue, UI_UID.QuestAgreePopup, UI_UID.QuestCompletePopup];
        return story is { State: QS_ING, Mission: not EQuestMissionType.QMT_GUIDE_MAIN }
            && !CMessageBox.isVisible
            && !steps.Any(windows.IsVisible);
    }

    private static void FollowTheStory(Game game, HeldQuest story)
    {
        if (story.Mission == EQuestMissionType.QMT_GUIDE_MAIN && game.Shows(QuestCaptions.SkipLesson))
            game.Click(QuestCaptions.SkipLesson);
        game.PayAQuestWarp();
        game.Wait(0.5f);

        // A step that asks the fare of a warp puts its box over the tracker a moment after the following stops.
        if (!IsIdle())
            return;
        game.Wait(0.5f);
        // The hero may have handed the step in meanwhile: the last one's row then gives way to the all-clear text.
        if (IsIdle() && game.StoryQuestUnderWay is { } still)
            game.Click(game.QuestRow(still.Index));
    }

    private static bool IsIdle() =>
        !CMessageBox.isVisible
        && !CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue)
        && !CQuestManager.s_Instance.QuestTargetOn;

    /// <summary>
    /// Takes a favour up, plays it out by automatic questing and claims it, as a player would who answers each talk and
    /// question himself, and goes back to the story.
    /// </summary>
    private static void PlayOut(Game game, HeldQuest favour)
    {
        // A favour done is shown unselected, and the hero taps its row to claim it.
        var (quests, done) = (CQuestManager.s_Instance, game.Player.Saved<QuestLog>().Completed);
        var name = favour.Row.Text("Sub_Category_Name");
        quests.ProcessAuto = false;
        var giveUpAt = Clock.Time + 300;
        while (!done.Contains(favour.Index))
        {
            Assert.False(game.Player.IsDead, $"Died at level {game.Player.Level} in {name}");
            Assert.True(Clock.Time < giveUpAt, $"{name} has stalled in {favour.State}");
            game.PayAQuestWarp();
            if (CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue))
                game.ReadDialogue();
            else if (favour.State == QS_NEW && game.CanClick("Accept"))
                game.Click("Accept");
            else if (favour.State == QS_COMPLETE && game.CanClick(QuestCaptions.ClaimReward))
                game.Click(QuestCaptions.ClaimReward);
            else if (quests.QuestTargetQuestIndex != favour.Index || !game.QuestRow(favour.Index).Select)
                game.Click(game.QuestRow(favour.Index));

            // Sister Maren's potions are drunk as the hero is hurt.
            if (favour is { State: QS_ING, Mission: EQuestMissionType.QMT_ITEM_USE })
                game.Command($"/hp {game.Player.Avatar.MaxHp / 3}");
            game.Wait(1);
        }
        quests.ProcessAuto = true;
    }
}

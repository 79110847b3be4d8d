namespace Qel.Scenarios;

/// <summary>The side quests of the first hour, played by automatic questing as a new player would.</summary>
public sealed class SideQuestScenarios
{
    private const uint PipsKite = 1100001;
    private const uint GoodIron = 1100002;
    private const uint AmberFord = 1;

    /// <summary>How far a follow button may stand from its row's end, and a title from the button, in canvas units.</summary>
    private const float EdgeRoom = 4;

    /// <summary>At a scale that is not whole, a rectangle on screen may come out a sliver of a pixel wider.</summary>
    private const float ScaledSliver = 0.01f;

    [Fact]
    public void A_newcomer_fetches_pips_kite_by_automatic_questing_and_claims_it() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            CQuestManager.s_Instance.ProcessAuto = true;
            game.AcceptQuest(PipsKite);
            FollowButtonsStayInTheirRows(game);
            game.Shot("tracker-following-the-kite");

            // The kite's goblins suit a hero of level one: five of them take a few minutes, not his life.
            var kite = game.Player.Saved<QuestLog>().Held.Single(quest => quest.Index == PipsKite);
            var giveUpAt = Clock.Time + 180;
            while (kite.State != EQuestState.QS_COMPLETE)
            {
                Assert.False(game.Player.IsDead, $"Died at level {game.Player.Level} with {kite.Count} kite bits");
                Assert.True(Clock.Time < giveUpAt, $"Only {kite.Count} kite bits by now");
                game.Wait(0.5f);
            }

            // A new player reads the notice before he claims: meanwhile nothing there falls on him.
            game.WaitLong(60);
            Assert.False(game.Player.IsDead, "Died at the goblins after the kite was done");
            Assert.Equal(game.Player.Avatar.MaxHp, game.Player.Avatar.Hp);

            game.Click(game.QuestRow(PipsKite));
            game.Until(() => game.Player.Saved<QuestLog>().Completed.Contains(PipsKite));

            // The next favour is asked at the ford, where the kite leaves him: he takes it up there.
            var iron = game.Player.Saved<QuestLog>().Of(EQuestType.QT_SUB)!;
            Assert.Equal(GoodIron, iron.Index);
            if (!game.QuestRow(GoodIron).Select)
                game.Click(game.QuestRow(GoodIron));
            game.Until(() => iron.State != EQuestState.QS_NEW, 60);
            Assert.Equal(AmberFord, game.Player.MapId);
            Assert.False(game.Player.IsDead, "Died on the way to the watchman");
        });

    /// <summary>
    /// The hero walks to Pip by himself while the player reads the post. Pip's talk waits until the post is closed, so
    /// that it does not close the window under the player's click.
    /// </summary>
    [Fact]
    public void A_talk_reached_by_automatic_questing_waits_for_the_open_post_to_close() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Click(game.QuestRow(PipsKite));
            game.OpenFromMenu("Btn_Post");
            game.UntilShown("Mail 2/100");

            UntilPipWaits(game, seconds: 5);
            game.Click("Take all");
            game.UntilShown("No mail");
            game.Shot("post-taken-by-pip");

            game.Press(Key.Escape);
            TakeUpPipsKite(game);
        });

    /// <summary>
    /// The player opens the potion popup, as the story's advice tells him to, while his hero walks to Pip. Pip's talk
    /// waits until the popup is closed, so that it does not close the popup under the player's click on a flask.
    /// </summary>
    [Fact]
    public void A_talk_reached_by_automatic_questing_waits_for_the_open_potion_popup_to_close() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Click(game.QuestRow(PipsKite));
            game.Click("Btn_Potion");
            var popup = game.Find<CUIAutoPotionPopup>();
            game.Until(() => popup.IsVisible());

            UntilPipWaits(game, seconds: 5);
            game.Click(popup.m_PotionInfos[1].m_Button);
            Assert.Equal(1, COption.HpPotionAutoUseSelect);

            game.Press(Key.Escape);
            TakeUpPipsKite(game);
        });

    /// <summary>
    /// Sylvi asks the hero into her party as he walks to Pip. Pip's talk waits for the answer, so that the talk does not
    /// hide the invitation under the player's click, and the click on Accept lets him in.
    /// </summary>
    [Fact]
    public void A_talk_reached_by_automatic_questing_waits_for_the_answer_to_an_invitation() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Click(game.QuestRow(PipsKite));
            game.Command("/partyinvite Sylvi");
            var party = CUIPartyHUD.s_Instance;
            game.Until(() => party.IsJoinPanelShown);

            UntilPipWaits(game, seconds: 2);
            game.Click("Accept", party);
            game.Until(() => game.Server.Use<Parties>().Of(game.Player) is not null);

            TakeUpPipsKite(game);
        });

    /// <summary>
    /// The player writes in the chat as the hero walks to Pip. Pip's talk waits for the line to be sent, so that it does
    /// not close the chat under his fingers and turn the rest of his line into the game's keys: the M of "map" stays a
    /// letter and opens no map.
    /// </summary>
    [Fact]
    public void A_talk_reached_by_automatic_questing_waits_for_a_line_being_written_in_the_chat() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.Click(game.QuestRow(PipsKite));
            game.Press(Key.Enter);
            game.Type("Has anyone seen a kite on the");

            UntilPipWaits(game, seconds: 2);
            game.Press(Key.M);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.Map), "The M of the line opened the map.");

            // Once the line is sent, the empty line waits for no one.
            game.Type("Has anyone seen a kite on the map");
            game.Press(Key.Enter);
            TakeUpPipsKite(game);
        });

    /// <summary>
    /// A favour that the hero outgrows before he takes it up is withdrawn, even while he walks to its giver: its row goes,
    /// the following stops, and he is told why. The favours after it wait for a later chapter.
    /// </summary>
    [Fact]
    public void A_favour_outgrown_on_the_way_to_its_giver_is_withdrawn_and_the_hero_told() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var quests = CQuestManager.s_Instance;
            game.Click(game.QuestRow(PipsKite));
            game.Until(() => quests.QuestTargetQuestIndex == PipsKite);

            game.Command("/level 10");
            game.UntilShown("You have outgrown Pip's Kite.");
            game.Until(() => Hud.Main!.UIQuestHUD!.FindQuestSlot(PipsKite) is null);
            Assert.False(quests.QuestTargetOn);
            Assert.Null(game.Player.Saved<QuestLog>().Of(EQuestType.QT_SUB));
            game.Shot("favour-outgrown");
        });

    /// <summary>
    /// A favour done leaves nothing to follow until it is claimed: the hero stops following it. A player who left the
    /// story for it, and claims it from its row, is taken back to the story at once. One who followed nothing before the
    /// favour is left to choose.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_favour_claimed_from_its_row_hands_the_following_back_to_the_story(bool followedTheStory) =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var quests = CQuestManager.s_Instance;
            if (followedTheStory)
            {
                game.Click(game.QuestRow(SampleQuests.AnAudience));
                game.Until(() => quests.QuestTargetQuestIndex == SampleQuests.AnAudience);
            }
            game.AcceptQuest(PipsKite);
            game.Until(() => quests.QuestTargetQuestIndex == PipsKite);

            game.Command("/questdone");
            game.Until(() => game.QuestRow(PipsKite).m_Complete.IsActiveInScene);
            game.Until(() => !quests.QuestTargetOn, 5);
            Assert.False(game.Shows("Following the quest"));
            Assert.False(game.QuestRow(PipsKite).Select);

            game.Click(game.QuestRow(PipsKite));
            game.ClaimReward();
            game.Until(() => game.Player.Saved<QuestLog>().Completed.Contains(PipsKite));

            if (followedTheStory)
                game.Until(
                    () =>
                        quests.QuestTargetQuestIndex == SampleQuests.AnAudience
                        && game.QuestRow(SampleQuests.AnAudience).Select,
                    10
                );
            else
                game.Wait(3);
            Assert.Equal(followedTheStory, quests.QuestTargetOn);
            game.Shot(followedTheStory ? "favour-claimed-back-to-the-story" : "favour-claimed-nothing-followed");
        });

    /// <summary>
    /// Waits while automatic questing walks the hero up to Pip, where Pip's talk would open, and some seconds more, in
    /// which the talk keeps waiting for the player.
    /// </summary>
    private static void UntilPipWaits(Game game, float seconds)
    {
        var pip = game.Find<CActorNpcNormal>(npc => npc.m_strName == "Pip");
        game.Until(
            () => Vector3.Distance(CActorMyPlayer.s_Instance.Transform.Position, pip.Transform.Position) < 4,
            60
        );
        game.Wait(seconds);
        Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "Pip's talk did not wait for the player.");
    }

    /// <summary>Once the player is free again, Pip's talk opens, and he takes up the kite.</summary>
    private static void TakeUpPipsKite(Game game)
    {
        game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 10);
        game.ReadDialogue();
        game.Click("Accept");
        Assert.Equal(PipsKite, game.Player.Saved<QuestLog>().Of(EQuestType.QT_SUB)?.Index);
    }

    /// <summary>
    /// A tracked quest's follow button lies inside its row, clear of the next one, and the title stops short of it. A
    /// row without the button gives its title the room where the button would stand.
    /// </summary>
    private static void FollowButtonsStayInTheirRows(Game game)
    {
        var shown = game.All<CUIQuestHUDSlot>().Where(row => row.m_MissionText.Node.IsActiveInScene).ToList();
        var rows = shown.Where(row => row.m_Warp.Node.IsActiveInScene).ToList();
        Assert.NotEmpty(rows);
        foreach (var row in shown.Except(rows))
        {
            Rect box = row.Node.Rect.ScreenRect;
            Rect title = row.m_MissionText.Rect.ScreenRect;
            Rect button = rows[0].m_Warp.Node.Rect.ScreenRect;
            Assert.True(
                title.Right > button.Left,
                $"The title {title} keeps clear of a follow button that its row {box} lacks."
            );
        }
        Assert.NotEqual(rows.Count, shown.Count);
        foreach (var row in rows)
        {
            Rect box = row.Node.Rect.ScreenRect;
            Rect button = row.m_Warp.Node.Rect.ScreenRect;
            Assert.True(box.Contains(button), $"The follow button {button} leaves its row {box}.");
            Assert.True(
                row.m_MissionText.Rect.ScreenRect.Right <= button.Left,
                $"The title {row.m_MissionText.Rect.ScreenRect} runs under the follow button {button} in {box}."
            );
            // The button keeps to the row's end, and the title runs up to it: no room is left unused between them.
            float edge = (EdgeRoom * row.Node.Rect.RootCanvas!.Scale) + ScaledSliver;
            Assert.True(
                box.Right - button.Right <= edge,
                $"The follow button {button} stands short of its row's end {box}."
            );
            Assert.True(
                button.Left - row.m_MissionText.Rect.ScreenRect.Right <= edge,
                $"The title {row.m_MissionText.Rect.ScreenRect} stops well short of the follow button {button}."
            );
        }
    }
}

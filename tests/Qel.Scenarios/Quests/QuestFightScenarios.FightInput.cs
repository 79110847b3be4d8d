namespace Qel.Scenarios;

// A quest's box that stays over a fight leaves the fight's own keys and clicks to the fight.
public sealed partial class QuestFightScenarios
{
    /// <summary>
    /// The reward steps aside at a golem's blow and comes again once it is down; it stays when a raider strikes next.
    /// A player who does not claim it yet fights back all the same: a click on the raider picks it, and the skill keys,
    /// Space and a click on the attack button reach the fight while the reward stays on screen, whose Claim still takes
    /// the click that he gives it after them.
    /// </summary>
    [Fact]
    public void A_reward_that_stays_in_a_fight_leaves_the_skill_keys_and_clicks_on_monsters_to_the_fight() =>
        Game.Play(game =>
        {
            var quest = game.EnterWithTheWolvesReward();
            var me = CActorMyPlayer.s_Instance;
            var golem = StrikeTheHero(game, IceGolem);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestCompletePopup), 2);
            Fell(game, golem);
            game.Until(() => Windows.IsVisible(UI_UID.QuestCompletePopup), 10, "the reward again");

            var raider = StrikeTheHero(game, offset: new Vector3(0, 0, 3));
            KeepStriking(game, raider, seconds: 1);
            var seen = CResManager.s_Instance.FindMonster(raider.Id)!;
            Assert.False(me.IsSelectedObject(seen));
            game.ClickWorld(seen.Transform.Position + Vector3.UnitY);
            game.Until(() => me.IsSelectedObject(seen), 2, "the click on the raider to pick it");

            var skills = 0;
            game.Server.Events.Listen<SkillUsed>(use => skills += use.Character == game.Player ? 1 : 0);
            game.Press(Key.Digit1);
            game.Until(() => skills > 0, 2, "the skill key to reach the fight");
            var attacks = CountAttacks(game);
            game.Press(Key.Space);
            game.Click("Btn_Attack");
            Assert.Equal(2, attacks.Value);
            game.Shot("reward-stays-over-the-fight");

            Assert.True(Windows.IsVisible(UI_UID.QuestCompletePopup), "The reward went with the fight's keys.");
            game.Click(QuestCaptions.ClaimReward);
            game.Until(() => quest.State == EQuestState.QS_DONE);
        });

    /// <summary>
    /// A hand that reaches for the reward's Claim with Enter strikes it a few frames after a golem's blow put the reward
    /// aside, held a moment, and goes on with a skill key: the Enter was the reward's, so the chat stays shut and the
    /// skill reaches the fight. Struck once the player can have seen the reward go, Enter opens the chat as ever.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(16, false)]
    [InlineData(20, true)]
    public void An_enter_struck_just_after_the_reward_stepped_aside_leaves_the_skill_keys_to_the_fight(
        int framesAfter,
        bool opensTheChat
    ) =>
        Game.Play(game =>
        {
            game.EnterWithTheWolvesReward();
            game.Wait(UnseenBoxes.Seconds);
            var skills = 0;
            game.Server.Events.Listen<SkillUsed>(use => skills += use.Character == game.Player ? 1 : 0);
            StrikeTheHero(game, IceGolem);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestCompletePopup), 2);

            game.Frames(framesAfter);
            game.Press(Key.Enter, seconds: 0.1f);
            game.Frames(3);
            Assert.Equal(opensTheChat, Windows.IsVisible(UI_UID.Chat));
            if (opensTheChat)
                return;

            game.Press(Key.Digit1, seconds: 0.1f);
            game.Until(() => skills > 0, 2, "the skill key to reach the fight");
            Assert.False(Windows.IsVisible(UI_UID.Chat), "The skill key opened the chat.");
        });

    /// <summary>
    /// A reward that comes up beside a golem and steps aside at its blow before the player can have seen it keeps no
    /// key: the Enter that he strikes just after, meant for the chat, opens it.
    /// </summary>
    [Fact]
    public void An_enter_struck_after_a_reward_went_unseen_opens_the_chat() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            game.TakeMothsWithTeeth();
            var golem = BesideTheHero(game, IceGolem);
            game.Command("/questdone");
            game.Until(() => Windows.IsVisible(UI_UID.QuestCompletePopup), 10);
            double shownAt = Clock.PreciseRealTime;
            game.Server.Use<Combat>().Hit(golem, game.Player.Avatar, new Blow(0, 1));
            game.Until(() => !Windows.IsVisible(UI_UID.QuestCompletePopup), 2);

            game.Frames(3);
            Assert.True(
                Clock.PreciseRealTime - shownAt < UnseenBoxes.Seconds - 0.1,
                "The reward was up long enough to be seen."
            );
            game.Press(Key.Enter, seconds: 0.1f);
            game.Frames(3);
            Assert.True(
                Windows.IsVisible(UI_UID.Chat),
                "The Enter meant for the chat was kept for a reward never seen."
            );
        });

    /// <summary>
    /// In a lull, Space reaches nothing behind the first quest's offer. Once a goblin strikes, the offer stays while
    /// the mouse rests on its Accept, and Space attacks; the Accept then takes the click that the player gives it.
    /// </summary>
    [Fact]
    public void An_offer_that_stays_in_a_fight_lets_space_attack_and_still_takes_its_accept() =>
        Game.Play(game =>
        {
            OpenTheFirstTalk(game);
            TurnToTheOffer(game);
            var attacks = CountAttacks(game);
            game.Press(Key.Space);
            Assert.Equal(0, attacks.Value);

            var accept = game.Find<CUIQuestAgreePopup>().m_MainButton;
            var point = ((UiRect)accept.Transform).ScreenRect.Center;
            game.MoveMouse(point);
            var goblin = StrikeTheHero(game);
            KeepStriking(game, goblin, seconds: 1);
            game.Press(Key.Space);
            Assert.Equal(1, attacks.Value);

            Assert.True(Windows.IsVisible(UI_UID.QuestAgreePopup), "The offer went with the fight's keys.");
            game.ClickAt(point);
            game.Until(() => game.Player.Saved<QuestLog>().Find(Story.FirstTownQuest)?.State == EQuestState.QS_ING);
        });
}

namespace Qel.Scenarios;

// A click goes to what lay under the pointer as its press began, once, whatever a box that steps aside for a fight
// does meanwhile.
public sealed partial class QuestFightScenarios
{
    /// <summary>The reward put aside by a golem's blow, with the golem still striking.</summary>
    private static (HeldQuest Quest, Monster Golem) PutTheRewardAside(Game game)
    {
        var quest = game.EnterWithTheWolvesReward();
        game.Wait(UnseenBoxes.Seconds);
        var golem = StrikeTheHero(game, IceGolem);
        game.Until(() => !Windows.IsVisible(UI_UID.QuestCompletePopup), 2);
        game.Until(() => game.CanClick("Btn_Attack"), what: "the HUD to come back for the fight");
        return (quest, golem);
    }

    private static Vector2 PointOf(Game game, string control) =>
        ((UiRect)game.Find<Button>(button => button.Node.Name == control).Transform).ScreenRect.Center;

    /// <summary>
    /// The attack button, pressed while the reward is aside, is let go as the reward comes back over it: the press was
    /// the attack's, which takes the click, and the reward stays unclaimed for a click of its own.
    /// </summary>
    [Fact]
    public void A_press_begun_while_the_reward_is_aside_and_let_go_as_it_comes_back_is_the_attacks() =>
        Game.Play(game =>
        {
            var (quest, golem) = PutTheRewardAside(game);
            var attacks = CountAttacks(game);
            game.Hold(PointOf(game, "Btn_Attack"), seconds: 0.1f, meanwhile: () =>
            {
                Fell(game, golem);
                game.Until(() => Windows.IsVisible(UI_UID.QuestCompletePopup), 10, "the reward again");
            });
            game.Wait(1);
            Assert.Equal(1, attacks.Value);
            Assert.True(Windows.IsVisible(UI_UID.QuestCompletePopup), "The attack's press answered the reward.");
            Assert.NotEqual(EQuestState.QS_DONE, quest.State);
        });

    /// <summary>
    /// The attack button clicked as the fight ends, and clicked again at once as the reward comes back over it: both
    /// clicks were aimed at the attack, which takes each once, and the reward stays for a click of its own.
    /// </summary>
    [Fact]
    public void A_second_click_at_once_as_the_reward_comes_back_is_the_attacks() =>
        Game.Play(game =>
        {
            var (quest, golem) = PutTheRewardAside(game);
            var attacks = CountAttacks(game);
            var point = PointOf(game, "Btn_Attack");
            Fell(game, golem);
            game.ClickAt(point);
            game.Until(() => Windows.IsVisible(UI_UID.QuestCompletePopup), 10, "the reward again");
            game.ClickAt(point);
            game.Wait(1);
            Assert.Equal(2, attacks.Value);
            Assert.True(Windows.IsVisible(UI_UID.QuestCompletePopup), "The second click answered the reward.");
            Assert.NotEqual(EQuestState.QS_DONE, quest.State);
        });
}

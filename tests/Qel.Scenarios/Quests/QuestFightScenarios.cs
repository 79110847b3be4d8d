using Qel.Content;

namespace Qel.Scenarios;

/// <summary>A monster strikes the hero while a quest's talk or offer holds him.</summary>
public sealed class QuestFightScenarios
{
    private const uint GoblinRaider = 5;

    private static CUIManager Windows => CUIManager.s_Instance;

    /// <summary>A monster beside the hero, which the client has seen, and that strikes him once.</summary>
    private static Monster StrikeTheHero(Game game)
    {
        var avatar = game.Player.Avatar;
        var plan = new SpawnPlan(0, GoblinRaider, avatar.Position + new Vector3(1, 0, 0), 0, 1, RespawnSeconds: 0);
        var goblin = game.Server.Use<Monsters>().Spawn(avatar.Zone!, plan);
        game.Until(() => CResManager.s_Instance.FindActor(EObjectBaseType.OT_ACTOR_MONSTER, goblin.Id) is not null);
        game.Server.Use<Combat>().Hit(goblin, avatar, new Blow(0, 1));
        return goblin;
    }

    private static void Fell(Game game, Monster foe) =>
        game.Server.Use<Combat>().Hit(game.Player.Avatar, foe, new Blow(0, foe.Hp));

    /// <summary>
    /// A talk that would open while a monster strikes the hero waits for his foe to fall. Once open, the talk and then
    /// the offer step aside at a blow, so that he can fight back, and come again once his foe is down.
    /// </summary>
    [Fact]
    public void A_talk_and_an_offer_wait_and_step_aside_while_a_monster_strikes_the_hero() =>
        Game.Play(game =>
        {
            game.EnterAs(Sample.Newcomer);
            var goblin = StrikeTheHero(game);
            game.Click(game.QuestRow(Story.FirstTownQuest));
            game.Wait(1);
            Assert.False(Windows.IsVisible(UI_UID.QuestDialogue), "The talk opened under the monster's blows.");
            Fell(game, goblin);
            game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue), 60);
            var talk = game.Find<CUIQuestDialogue>().m_TalkText.Text;

            goblin = StrikeTheHero(game);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestDialogue));
            game.Until(() => game.CanClick("Btn_Inven"), what: "the HUD to come back for the fight");
            game.Shot("talk-aside-in-a-fight");
            Fell(game, goblin);
            game.Until(() => Windows.IsVisible(UI_UID.QuestDialogue));
            Assert.Equal(talk, game.Find<CUIQuestDialogue>().m_TalkText.Text);

            game.Wait(CUIQuestDialogue.OPEN_GUARD_TIME + 0.1f);
            game.Click(game.Find<CUIQuestDialogue>().m_PageButton.Require<Button>());
            game.UntilShown("Accept");
            goblin = StrikeTheHero(game);
            game.Until(() => !Windows.IsVisible(UI_UID.QuestAgreePopup));
            Fell(game, goblin);
            game.UntilShown("Accept");
            game.Click("Accept");
            game.Until(() => game.Player.Saved<QuestLog>().Find(Story.FirstTownQuest)?.State == EQuestState.QS_ING);
        });
}

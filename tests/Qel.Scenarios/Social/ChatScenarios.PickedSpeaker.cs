using Qel.Content;
using Qel.Sandbox;
using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel.Scenarios;

public sealed partial class ChatScenarios
{
    /// <summary>
    /// The player clicks Hob, in the world or by the button over his name, to hand in his boars, and strikes Enter as
    /// the talk comes, to read through it quickly. He asked for the talk and saw it coming: the Enter is the talk's,
    /// as after a tap on the quest's row, and opens no chat. Struck at once, it turns no page, as a key begun as any
    /// talk opens does not; seven tenths of a second after, past the moment in which a talk holds its first page, it
    /// turns the talk's one page for the reward. The Enter opened the chat, and the talk stepped aside for the line, as
    /// one that comes by surprise does.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 21)]
    [InlineData(true, 0)]
    [InlineData(true, 21)]
    public void An_Enter_struck_as_the_talk_of_a_clicked_speaker_opens_is_the_talks(
        bool byHeadButton,
        int framesAfterTheTalk
    ) =>
        Game.Play(game =>
        {
            var hob = StandByHobWithHisBoarsDone(game);
            bool IsTalking() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue);
            if (byHeadButton)
                game.ClickLikeAHand(Game.IconOver(hob, HT_QUEST_BUTTON)!);
            else
                game.TalkTo(hob.Transform, Game.Before(hob.Transform), IsTalking);
            game.Until(IsTalking, 10);

            game.Frames(framesAfterTheTalk);
            StrikeEnter();
            game.Frames(2);
            Assert.False(game.Chat.IsVisible(), "The Enter opened the chat over the talk that the player asked for.");
            if (framesAfterTheTalk == 0)
                Assert.StartsWith("It all comes back!", game.Find<CUIQuestDialogue>().m_TalkText.Text);
            else
                game.Until(() => game.CanClick(QuestCaptions.ClaimReward), 5);
        });

    /// <summary>
    /// A goblin strikes the hero as he follows Hob's quest by its row, so the talk that his arrival brings waits for the
    /// fight. It comes once the goblin is down, when the player did not ask for it at that moment: an Enter struck as it
    /// comes is the chat's, and the talk makes way for the line.
    /// </summary>
    [Fact]
    public void A_talk_that_waited_for_a_fight_makes_way_for_an_Enter_struck_as_it_comes() =>
        Game.Play(game =>
        {
            StandByHobWithHisBoarsDone(game);
            var goblin = StrikeTheHero(game);
            game.Click(game.QuestRow(SampleQuests.TuskAndTurnip));
            game.Wait(1);
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "The talk opened under the blows.");

            game.Server.Use<Combat>().Hit(game.Player.Avatar, goblin, new Blow(0, goblin.Hp));
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 30);
            StrikeEnter();
            game.Frames(2);
            Assert.True(game.Chat.HasTheKeys, "The Enter did not open the chat.");
            Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "The talk stayed over the line.");
        });

    /// <summary>
    /// The player clicks the button over Hob's name while a goblin strikes the hero: he asks for the talk in the fight,
    /// and it opens at once, and stays at the next blow, as a reward tapped open by its row does.
    /// </summary>
    [Fact]
    public void A_talk_asked_for_by_its_speaker_in_a_fight_opens_and_stays() =>
        Game.Play(game =>
        {
            var hob = StandByHobWithHisBoarsDone(game);
            var goblin = StrikeTheHero(game);
            game.ClickLikeAHand(Game.IconOver(hob, HT_QUEST_BUTTON)!);
            game.Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 5);

            game.Server.Use<Combat>().Hit(goblin, game.Player.Avatar, new Blow(0, 1));
            game.Wait(1);
            Assert.True(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "The talk stepped aside at the blow.");
        });

    /// <summary>
    /// The player clicks the button over Hob's name from across the field, and a goblin strikes the hero on his way.
    /// The fight came between: the talk that his arrival brings comes as one by surprise does, once the goblin is down,
    /// and an Enter struck as it comes is the chat's. The Enter was the talk's, as if the player had just asked for it.
    /// </summary>
    [Fact]
    public void A_talk_picked_before_a_fight_on_the_way_comes_as_unasked() =>
        Game.Play(game =>
        {
            var hob = StandByHobWithHisBoarsDone(game);
            StandAcrossTheField(game, hob);
            bool IsTalking() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue);
            game.ClickLikeAHand(Game.IconOver(hob, HT_QUEST_BUTTON)!);
            game.Frames(2);
            Assert.False(IsTalking(), "The talk opened before the hero walked up to Hob.");

            StrikeTheHero(game);
            game.Until(IsTalking, 30);
            StrikeEnter();
            game.Frames(2);
            Assert.True(game.Chat.HasTheKeys, "The Enter did not open the chat.");
            Assert.False(IsTalking(), "The talk stayed over the line.");
        });

    /// <summary>Sends the hero a walk away from Hob, within sight of the button over his name.</summary>
    private static void StandAcrossTheField(Game game, CActorNpcNormal hob)
    {
        const float Away = 10;
        var ground = game.Player.Avatar.Zone!.Ground;
        Vector3 from = hob.Transform.Position;
        for (int degrees = 0; degrees < 360; degrees += 15)
        {
            Vector3 spot = from + (Ground.Turned(Vector3.UnitX, degrees) * Away);
            var (x, z) = ((int)MathF.Round(spot.X), (int)MathF.Round(spot.Z));
            if (!ground.IsWalkable(new Vector3(x, 0, z)))
                continue;
            game.Command($"/goto {x} {z}");
            game.Until(() => HeroDistanceTo(from) > Away - 1 && CActorMyPlayer.s_Instance.CanMove());
            game.Wait(1);
            return;
        }

        throw new ScenarioFailure("No open ground around Hob.");
    }

    private static float HeroDistanceTo(Vector3 point) =>
        Vector3.Distance(CActorMyPlayer.s_Instance.Transform.Position.Flat, point.Flat);

    /// <summary>A goblin beside the hero, once the client shows it, that strikes him once.</summary>
    private static Monster StrikeTheHero(Game game)
    {
        const uint GoblinRaider = 5;
        var goblin = game.SpawnAt(GoblinRaider, game.Player.Avatar.Position + new Vector3(1, 0, 0));
        game.Server.Use<Combat>().Hit(goblin, game.Player.Avatar, new Blow(0, 1));
        return goblin;
    }

    /// <summary>
    /// The hero stands by Hob with the boars of Tusk and Turnip hunted and the quest not followed, so that nothing
    /// opens his talk but the player.
    /// </summary>
    private static CActorNpcNormal StandByHobWithHisBoarsDone(Game game)
    {
        game.EnterAs(Sample.Newcomer, EPlayerClass.PC_ARCHER);
        game.Command($"/warp {SampleMaps.Field}");
        game.UntilIn(SampleMaps.Field);
        game.TakeQuest(SampleQuests.TuskAndTurnip);
        CQuestManager.s_Instance.EndQuest(0);
        game.Command("/questdone");
        CActorNpcNormal? hob = null;
        game.Until(() =>
        {
            hob = game.All<CActorNpcNormal>().Find(npc => npc.GetQuestIndex() == SampleQuests.TuskAndTurnip);
            return hob is not null && Game.IconOver(hob, HT_QUEST_BUTTON) is { ACTIVE: true };
        });
        CQuestManager.s_Instance.EndQuest(0);
        game.Wait(1);
        Assert.False(CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), "The talk opened before Hob was clicked.");
        return hob!;
    }
}

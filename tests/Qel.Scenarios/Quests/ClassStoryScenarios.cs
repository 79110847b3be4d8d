namespace Qel.Scenarios;

/// <summary>Each class, made in the lobby as a player makes it, plays the whole story with automatic questing.</summary>
public sealed class ClassStoryScenarios
{
    // The warrior's story is played by StoryScenarios. The suite adds the class whose fights differ most from his;
    // QEL_CLASSES=all plays all six on demand, and QEL_CLASSES=Archer,Rogue those two.
    private const string InTheSuite = "Archer";

    // By the frost boars every class has most of its skills.
    private const uint FightInThePicture = 1000018;

    private static readonly string Asked = Environment.GetEnvironmentVariable("QEL_CLASSES") ?? InTheSuite;

    public static TheoryData<string> Classes()
    {
        var rows = new TheoryData<string>();
        foreach (string name in new[] { "Warrior", "Archer", "Sorceress", "Rogue", "Paladin", "Warlock" })
        {
            bool plays = Asked == "all" || Asked.Split(',').Contains(name);
            rows.Add(new TheoryDataRow<string>(name) { Skip = plays ? null : "QEL_CLASSES=all plays every class" });
        }

        return rows;
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void A_hero_of_each_class_plays_through_the_story(string className) =>
        Game.Play(game =>
        {
            game.CreateInLobby(className, "Hero" + className[..4]);
            game.StartGame();

            CQuestManager.s_Instance.ProcessAuto = true;
            game.Click(game.QuestRow(Story.FirstTownQuest));
            game.ReadDialogue();

            while (game.Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN) is { } quest)
            {
                if (quest.Index == FightInThePicture)
                {
                    var hero = CActorMyPlayer.s_Instance;
                    game.Until(() => hero.CheckValidAttack(hero.AttackTargetObject, 0), 120);
                    game.Wait(1.5f);
                    game.Shot($"story-{className}-fight");
                }

                game.PlayOut(quest);
            }

            game.UntilShown("The realm is at peace");
            Assert.Equal(Zones.Town, game.Player.MapId);
            game.Shot($"story-{className}-all-clear");

            // Every skill of the class is learnt by now, each with its icon and text.
            game.UntilGone("Rewards");

            // The long automatic play may have sent the game to sleep.
            game.WakeUp();
            if (!game.CanClick("Btn_Skill"))
                game.Click("Btn_Menu");
            game.Click("Btn_Skill");
            game.Click("Class");
            game.Shot($"story-{className}-skills");
        });
}

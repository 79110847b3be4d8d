using System.Globalization;
using static Qel.GameDefine.EItemEquipSlot;

namespace Qel.Scenarios;

/// <summary>
/// Each class, arriving in town with the hero's kit as the glade leaves him, plays the rest of the story with automatic
/// questing.
/// </summary>
public sealed class ClassStoryScenarios
{
    // The warrior's story is played by StoryScenarios. The suite adds the class whose fights differ most from his;
    // QEL_CLASSES=all plays all six on demand, and QEL_CLASSES=Archer,Rogue those two.
    private const string InTheSuite = "Archer";

    // By the frost boars every class has most of its skills.
    private const uint FightInThePicture = 1000018;

    // Frostpine Pass, where the story begins to ask for potions.
    private const uint FirstHardQuest = 1000017;

    private static readonly string Asked = Environment.GetEnvironmentVariable("QEL_CLASSES") ?? InTheSuite;

    // To measure the story's pace for other players: QEL_STORY_PLAY=missed-offers plays a hero who lets every offer of
    // new gear go by (GearLatecomer), QEL_STORY_PLAY=no-skills one who never switches a skill on, and
    // QEL_STORY_PLAY=small-flask one who never opens the potion popup. Each ends with the pace's report, before the
    // checks that only the thorough player meets.
    private static readonly string Play = Environment.GetEnvironmentVariable("QEL_STORY_PLAY") ?? "";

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
            game.EnterInTown(className, "Hero" + className[..4]);
            var story = new StoryWatch(game);
            var pace = story.Pace;
            var levelAtTheFight = 0;
            var latecomer = Play == "missed-offers" ? new GearLatecomer(game) : null;

            CQuestManager.s_Instance.ProcessAuto = true;
            game.Click(game.QuestRow(Story.FirstTownQuest));
            game.ReadDialogue();

            while (game.StoryQuestUnderWay is { } quest)
            {
                pace.Look();
                if (quest.Index == FightInThePicture)
                {
                    var hero = CActorMyPlayer.s_Instance;
                    game.Until(() => hero.CheckValidAttack(hero.AttackTargetObject, 0), 120);
                    game.Wait(1.5f);
                    game.Shot($"story-{className}-fight");
                    levelAtTheFight = game.Player.Level;
                }

                try
                {
                    game.PlayOut(
                        quest,
                        latecomer is null ? null : latecomer.Meanwhile,
                        heedsTheFlaskAdvice: Play != "small-flask"
                    );
                }
                catch
                {
                    Console.WriteLine($"{pace.Report()}\n{story.Fights.Report()}");
                    throw;
                }

                latecomer?.CatchUp();
                if (Play != "no-skills")
                    story.SwitchOnNewSkills();
            }

            game.UntilTheStoryEnds();
            var end = string.Create(
                CultureInfo.InvariantCulture,
                $"The end: level {game.Player.Level}, {game.Balance(EPropertType.GOLD)} gold, {pace.Potions} potions drunk."
            );
            Console.WriteLine($"The {className}'s story:\n{pace.Report()}\n{story.Fights.Report()}\n{end}");
            if (Play != "")
                return;
            Assert.Equal(Zones.Town, game.Player.MapId);
            game.Shot($"story-{className}-all-clear");

            story.HandedInEveryMainQuest();
            story.HandedInNearTheirLevels();
            story.OnlyRoseInLevel();
            story.SwitchedOnEverySkill();
            story.SwitchedOnSkillsAsTheyCame();
            story.UsedEverySkillSwitchedOnBy(levelAtTheFight);
            story.FeltEveryBuffSwitchedOn();
            story.PressedFrom(FirstHardQuest, lifebarsAtLeast: 5);
            story.Fights.ElitesHeldOut();
            story.Fights.MetElitesOneAtATime();
            WearsAndShowsItsOwnGear(game);
            KeptEveryRewardInTheBag(game);

            // The class tab lists every skill of the class, each with its icon and text, learnt or still to come.
            game.UntilGone("Rewards");

            // The long automatic play may have sent the game to sleep.
            game.WakeUp();
            if (!game.CanClick("Btn_Skill"))
                game.Click("Btn_Menu");
            game.Click("Btn_Skill");
            game.Click("Class");
            ShowsEverySkillLearnt(game, story.OwnSkills);
            game.Shot($"story-{className}-skills");
        });

    /// <summary>Weapon, top and bottoms are the class's own, and the figure draws each one that has a mesh.</summary>
    private static void WearsAndShowsItsOwnGear(Game game)
    {
        var drawn = CActorMyPlayer
            .s_Instance.m_Resource!.FindAllBelow<SkinnedRenderer>()
            .Select(mesh => mesh.Name)
            .ToList();
        foreach (var slot in new[] { IES_WEAPON, IES_UPPER, IES_LOWER })
        {
            var worn = game.Player.Worn(slot) ?? throw new ScenarioFailure($"The hero ends the story with no {slot}.");
            var row = (CGameTable.SItemDataEquip)CGameTable.s_ItemData.GetValue(worn.Index)!;
            Assert.True(
                CGameUtility.IsUseClass(game.Player.Class, row.m_UseClass),
                $"{row.Name} is for {row.m_UseClass}."
            );
            if (slot == IES_WEAPON)
                Assert.NotEmpty(row.m_Mesh_Name);
            if (row.m_Mesh_Name != "")
                Assert.Contains(drawn, name => name.StartsWith(row.m_Mesh_Name, StringComparison.Ordinal));
        }
    }

    /// <summary>The bag of a new hero has room for the story's rewards, so that none of them waits in the post.</summary>
    private static void KeptEveryRewardInTheBag(Game game)
    {
        var posted = game
            .Player.Saved<Mailbox>()
            .Mails.Where(mail => mail.Memo == "Mail_QuestReward")
            .Select(mail => ItemTables.Items.Get(mail.Goods.Index).Text("Name"))
            .ToList();
        var held = game.Player.Belongings.Items.Count;
        Assert.True(posted.Count == 0, $"Sent to the post: {string.Join(", ", posted)}; the bag holds {held}.");
    }

    /// <summary>
    /// The class tab lists each skill of the class, named and drawn. Those of the hero's level are learnt, and each of
    /// them waits on a quick slot.
    /// </summary>
    private static void ShowsEverySkillLearnt(Game game, IReadOnlyList<CGameTable.SSkillData> skills)
    {
        var rows = game.All<CUISkillSlot>(game.Find<CUISkill>());
        Assert.Equal(skills.Select(skill => skill.Index).Order(), rows.Select(row => row.SkillIndex).Order());
        foreach (var skill in skills)
        {
            var row = rows.Single(row => row.SkillIndex == skill.Index);
            Assert.Equal(skill.Name, row.m_SkillNameText.Text);
            Assert.NotNull(row.m_SkillIcon.Sprite);
            var isDue = skill.Use_Level <= game.Player.Level;
            Assert.True(
                row.Disabled != isDue,
                $"{skill.Name}, of level {skill.Use_Level}, at level {game.Player.Level}"
            );
            if (isDue)
                Assert.NotNull(game.QuickSlot(skill.Index).m_Icon.Sprite);
        }
    }
}

using Qel.Content;
using Qel.Sandbox;

namespace Qel.Tests;

/// <summary>A new hero starts with what the first hour uses, and its bag holds all that the story gives.</summary>
public sealed class SandboxStartingKitTests : SandboxTest
{
    /// <summary>Every class that a player can choose: those between the common marker and the end.</summary>
    private static readonly EPlayerClass[] Classes =
    [
        .. Enum.GetValues<EPlayerClass>().Where(each => each > EPlayerClass.PC_COMMON && each < EPlayerClass.PC_MAX),
    ];

    /// <summary>What the first hour uses: the worn gear, potions and the scroll home.</summary>
    private static readonly EItemConsumptionType[] FirstHourSupplies =
    [
        EItemConsumptionType.ICT_HP,
        EItemConsumptionType.ICT_MP,
        EItemConsumptionType.ICT_TELEPORT_TOWN,
    ];

    /// <summary>A hero who starts in town, and one who wakes in the glade, whom the tutorial hands his weapon.</summary>
    [Theory]
    [InlineData(Sample.Hero, 3)]
    [InlineData(Sample.None, 2)]
    public void A_new_hero_carries_its_worn_gear_and_first_supplies_alone(Sample sample, int worn)
    {
        foreach (var playerClass in Classes)
        {
            var hero = Make(playerClass, sample);
            var unused = hero
                .Belongings.Items.Where(item => !hero.Belongings.IsWorn(item))
                .Where(item => !FirstHourSupplies.Contains(item.Row.Enum<EItemConsumptionType>("Kind")))
                .Select(item => item.Row.Text("Name"));
            Assert.Empty(unused);
            Assert.Equal(worn, hero.Belongings.Wearing.Count);
        }
    }

    [Fact]
    public void The_sample_newcomer_carries_the_goods_of_its_windows_on_top_of_a_new_heros_kit()
    {
        var newcomer = Make(EPlayerClass.PC_WARRIOR, Sample.Newcomer);
        Assert.Contains(newcomer.Belongings.Items, item => item.Row.Text("Name") == "Pet Whistle");
        Assert.Equal(3, newcomer.Belongings.Wearing.Count);
    }

    /// <summary>
    /// He skips the glade, and arrives in town as one who played it would: at the level of his first quest, so that
    /// its reward is a part of a level and not many levels' worth.
    /// </summary>
    [Fact]
    public void A_hero_made_in_the_lobby_starts_at_the_level_of_his_first_quest()
    {
        foreach (var playerClass in Classes)
        {
            var hero = Make(playerClass, Sample.Hero);
            var quest = Quests.Table.Get(hero.Saved<QuestLog>().Of(EQuestType.QT_MAIN)!.Index);
            var level = hero.LevelRow(hero.Level);

            Assert.Equal(quest.Int("Level_Min"), hero.Level);
            Assert.Equal(level.Long("Exp"), hero.Saved<Growth>().Exp);
            Assert.InRange(quest.Long("Reward_Exp"), 1, level.Long("Lv_Up_Need_Exp"));
        }
    }

    /// <summary>Every material, card and potion that the story's monsters drop, and the gear that suits the hero.</summary>
    [Fact]
    public void A_heros_bag_has_room_for_every_story_reward_after_one_of_every_drop_that_suits_it()
    {
        var drops = TableSet
            .Sample["MonsterLoot"]
            .Where(loot => StoryMonsters.Contains(loot.UInt("Monster")))
            .Select(loot => loot.UInt("Item"))
            .Distinct()
            .ToList();
        foreach (var playerClass in Classes)
        {
            var peer = Rig.Play(Make(playerClass, Sample.Hero).Name);
            var hero = peer.Character;
            foreach (var item in drops.Where(item => ItemTables.Items.Get(item).Suits(hero)))
                Rig.Server.Use<Bag>().Grant(hero, item);
            foreach (var quest in StoryQuestsOf(playerClass))
                Rig.Server.Use<QuestRewards>().Pay(hero, quest);

            var posted = hero.Saved<Mailbox>().Mails.Where(mail => mail.Memo == "Mail_QuestReward");
            Assert.True(
                !posted.Any(),
                $"{playerClass} holds {hero.Belongings.Items.Count} of {hero.Belongings.Capacity}."
            );
            peer.Dispose();
        }
    }

    /// <summary>
    /// The monsters that a hero meets while the story lasts: those of its levels, and the world boss of the pit that
    /// lets him in. Those of the halls for finished heroes drop what he has no use for yet.
    /// </summary>
    private static HashSet<uint> StoryMonsters
    {
        get
        {
            int lastLevel = Story.InOrder()[^1].Int("Level_Min");
            var ofItsLevels = TableSet
                .Sample["MonsterData_New"]
                .Where(monster => monster.Int("Level") <= lastLevel + 2)
                .Select(monster => monster.UInt("Index"));
            var bosses = TableSet
                .Sample["WorldBossData"]
                .Where(pit => pit.Int("Level_Min") <= lastLevel)
                .Select(pit => pit.UInt("WorldBossSpawn"));
            return [.. ofItsLevels, .. bosses];
        }
    }

    private Character Make(EPlayerClass playerClass, Sample sample)
    {
        var name = $"{sample}{playerClass - EPlayerClass.PC_WARRIOR}";
        return Rig.Server.Roster.Create(Rig.Server.Roster.AccountNamed(name), name, playerClass, sample);
    }

    /// <summary>The main quests from the first town on, that the class plays.</summary>
    private static IEnumerable<TableRow> StoryQuestsOf(EPlayerClass playerClass) =>
        Quests.Table.Where(row =>
            Quests.TypeOf(row) == EQuestType.QT_MAIN
            && row.UInt("Index") >= Story.FirstTownQuest
            && IsFor(row.Enum<EPlayerClass>("Player_Class"), playerClass)
        );

    private static bool IsFor(EPlayerClass questClass, EPlayerClass playerClass) =>
        questClass == EPlayerClass.PC_COMMON || questClass == playerClass;
}

using System.Globalization;

namespace Qel.Scenarios;

/// <summary>What the sandbox saw of a hero's story: quests handed in, levels gained, skills used and buffs felt.</summary>
public sealed class StoryWatch
{
    /// <summary>Longer than any talk that a hand-in opens: the bar comes back once the talk is read.</summary>
    private const float LongestTalkSeconds = 30;

    private readonly Game _game;
    private readonly uint _firstQuest;
    private readonly int _firstLevel;
    private readonly List<uint> _handedIn = [];
    private readonly List<(uint Quest, int Level)> _handInLevels = [];
    private readonly List<int> _levels = [];
    private readonly HashSet<uint> _skillsUsed = [];
    private readonly HashSet<uint> _buffsFelt = [];
    private readonly Dictionary<uint, int> _switchedOnAtLevel = [];

    // The skills that a quest's reward brought, and when each skill was switched on, as the number of quests handed in.
    private readonly Dictionary<uint, int> _broughtByHandIn = [];
    private readonly Dictionary<uint, int> _switchedOnAfterHandIns = [];

    public StoryWatch(Game game)
    {
        _game = game;
        var hero = game.Player;
        _firstQuest = hero.Saved<QuestLog>().Of(EQuestType.QT_MAIN)!.Index;
        _firstLevel = hero.Level;
        OwnSkills =
        [
            .. CGameTable
                .PlayerSkill.GetKeyEnumerator()
                .Order()
                .Select(index => CGameTable.PlayerSkill.GetValue(index))
                .OfType<CGameTable.SSkillData>()
                .Where(skill => IsOwnSkill(skill, hero.Class)),
        ];
        Pace = new StoryPace(game);
        Fights = new FightWatch(game);

        // Only the hero's own events count.
        var events = game.Server.Events;
        events.Listen<QuestCompleted>(done =>
        {
            if (done.Character != hero || done.Type != EQuestType.QT_MAIN)
                return;
            _handedIn.Add(done.Index);
            _handInLevels.Add((done.Index, hero.Level));
        });
        events.Listen<LevelGained>(gain =>
        {
            if (gain.Character == hero)
                _levels.Add(gain.Level);
        });
        events.Listen<SkillUsed>(use =>
        {
            if (use.Character == hero)
                _skillsUsed.Add(use.Skill);
        });
        events.Listen<SkillLearnt>(learnt =>
        {
            // The reward's level comes while the quest is put away and before the next is given.
            if (learnt.Character == hero && hero.Saved<QuestLog>().Of(EQuestType.QT_MAIN) is null)
                _broughtByHandIn[learnt.Skill] = _handedIn.Count + 1;
        });
        events.Listen<BuffStarted>(buff =>
        {
            if (buff.Character == hero)
                _buffsFelt.Add(buff.Buff);
        });
    }

    /// <summary>The skills of the class's own tab, in the table's order.</summary>
    public IReadOnlyList<CGameTable.SSkillData> OwnSkills { get; }

    /// <summary>How hard each quest pressed the hero.</summary>
    public StoryPace Pace { get; }

    /// <summary>How long each kind of monster held out against the hero.</summary>
    public FightWatch Fights { get; }

    /// <summary>Each main quest from the first one held to the end of the story, once and in the story's order.</summary>
    public void HandedInEveryMainQuest()
    {
        var story = Quests
            .Table.Where(row => Quests.TypeOf(row) == EQuestType.QT_MAIN)
            .Select(row => row.UInt("Index"))
            .Where(index => index >= _firstQuest);
        Assert.Equal(story, _handedIn);
    }

    /// <summary>
    /// Each main quest is handed in, its reward taken, at its own level or a few above it: the story neither runs
    /// ahead of its hero nor leaves him behind its monsters.
    /// </summary>
    public void HandedInNearTheirLevels()
    {
        const int MostAhead = 3;
        const int MostBehind = 1;
        var off = _handInLevels
            .Select(handIn => (handIn.Quest, handIn.Level, Own: Quests.Table.Get(handIn.Quest).Int("Level_Min")))
            .Where(handIn => handIn.Level > handIn.Own + MostAhead || handIn.Level < handIn.Own - MostBehind);
        Assert.Empty(off.Select(handIn => $"{handIn.Quest}, of level {handIn.Own}, handed in at level {handIn.Level}"));
    }

    /// <summary>Levels only rise, a big reward may bring several at once, and the client knows the last one.</summary>
    public void OnlyRoseInLevel()
    {
        var level = _game.Player.Level;
        Assert.True(level > _firstLevel, $"The story brought no level: still {level}.");
        Assert.Equal(_levels.Order().Distinct(), _levels);
        Assert.Equal(level, _levels[^1]);
        _game.Until(() => CNetData.s_Instance.GetMyPlayerLevel() == level, what: $"the client to show level {level}");
    }

    /// <summary>
    /// As a player would, switches on automatic use, with the right button, for each new skill on the quick slots,
    /// turning the bar's page with the wheel to a skill that went to another page. The talk that a hand-in opens hides
    /// the bar, or may take a click, so he waits for it to be read, for the new skill to reach the bar, and for the bar
    /// to show every skill switched on.
    /// </summary>
    public void SwitchOnNewSkills()
    {
        var giveUpAt = Clock.Time + LongestTalkSeconds;
        while (true)
        {
            if (ShowsTheBar())
                SwitchOnShownSkills();
            if ((ShowsTheBar() && SkillsWithoutAutomaticUse().Count == 0) || Clock.Time > giveUpAt)
                return;

            _game.PayAQuestWarp();
            _game.Wait(0.5f);
        }
    }

    /// <summary>Each skill that a quest's reward brought was switched on before the next quest was handed in.</summary>
    public void SwitchedOnSkillsAsTheyCame()
    {
        var late = _broughtByHandIn
            .Where(brought => _switchedOnAfterHandIns.TryGetValue(brought.Key, out var after) && after > brought.Value)
            .Select(brought => CGameTable.PlayerSkill.GetValue(brought.Key)!)
            .Select(skill =>
                $"{skill.Name}, of level {skill.Use_Level}, switched on at level {_switchedOnAtLevel[skill.Index]}"
            );
        Assert.Empty(late);
    }

    /// <summary>By the end, the switch has worked on every skill of the bar.</summary>
    public void SwitchedOnEverySkill()
    {
        SwitchOnNewSkills();
        Assert.Empty(SkillsWithoutAutomaticUse().Select(button => button.Skill!.Name));
    }

    /// <summary>
    /// Automatic play has cast every skill switched on by a level, and the sandbox accepted each cast. The last levels
    /// come in big steps with few fights between them, so skills switched on later may not have had their turn.
    /// </summary>
    public void UsedEverySkillSwitchedOnBy(int level)
    {
        var due = SwitchedOn().Where(skill => _switchedOnAtLevel[skill.Index] <= level).ToList();
        Assert.NotEmpty(due);
        var unused = due.Where(skill => !_skillsUsed.Contains(skill.Index));
        Assert.Empty(unused.Select(skill => $"{skill.Name}, switched on at level {_switchedOnAtLevel[skill.Index]}"));
    }

    /// <summary>Every buff switched on that the hero casts on himself took hold at least once.</summary>
    public void FeltEveryBuffSwitchedOn()
    {
        var selfBuffs = SwitchedOn()
            .Where(skill => skill is { Buff_ID: not 0, Target_Type: ESkillTargetType.STT_SELF });
        Assert.Empty(selfBuffs.Where(skill => !_buffsFelt.Contains(skill.Buff_ID)).Select(skill => skill.Name));
    }

    /// <summary>
    /// The chapters before this quest's are gentle: their foes never bring the hero low enough for a potion. From
    /// there on packs and named foes press him, though automatic play still carries him through.
    /// </summary>
    /// <remarks>
    /// How hard the later chapters are is measured by the life that they take, in lifebars (one is his whole health).
    /// A potion is drunk only when a fight crosses its threshold, so their count swings with the dice: 4 to 20 a story
    /// across the classes and two worlds. The life taken swings less: 7.3 to 10.7 lifebars, since the pass's, the
    /// crypt's and the fen's foes hold out for four blows and more; when two or three felled them, the Sorceress, who
    /// lost least, lost 5.6 to 9.8. A story whose foes strike at no strength loses 0.2. He must still drink at least
    /// once there.
    /// </remarks>
    public void PressedFrom(uint firstHardQuest, double lifebarsAtLeast)
    {
        var story = Story.InOrder().ConvertAll(row => row.UInt("Index"));
        int hard = story.IndexOf(firstHardQuest);
        var early = story.Take(hard).Where(quest => Pace.PotionsIn(quest) > 0);
        Assert.Empty(early.Select(quest => $"A potion was drunk in {quest}"));
        var later = story.Skip(hard).ToList();
        double lifebars = later.Sum(Pace.LifebarsLostIn);
        Assert.True(
            lifebars >= lifebarsAtLeast,
            string.Create(
                CultureInfo.InvariantCulture,
                $"Only {lifebars:0.0} lifebars were lost from {firstHardQuest} on."
            )
        );
        Assert.True(later.Sum(Pace.PotionsIn) > 0, $"No potion was drunk from {firstHardQuest} on.");
    }

    private IEnumerable<CGameTable.SSkillData> SwitchedOn() =>
        _switchedOnAtLevel.Keys.Order().Select(index => CGameTable.PlayerSkill.GetValue(index)!);

    private void SwitchOnShownSkills()
    {
        foreach (var button in SkillsWithoutAutomaticUse())
        {
            TurnToThePageOf(button);
            if (ClickTarget.On(button.Node).Obstacle is not null)
                continue;

            _game.RightClick(button);
            if (!button.AutoUse)
                continue;

            _switchedOnAtLevel[button.DataIndex] = _game.Player.Level;
            _switchedOnAfterHandIns[button.DataIndex] = _handedIn.Count;
        }
    }

    /// <summary>The bar is in sight and holds every skill that the sandbox has put on it, a new one a moment after its level.</summary>
    private bool ShowsTheBar()
    {
        var shown = _game
            .All<QuickSlotButton>(Hud.Main!.UIQuickSlotManager!)
            .Where(button => button.Skill is not null)
            .Select(button => button.DataIndex)
            .ToHashSet();
        var placed = _game
            .Player.Saved<QuickBar>()
            .Slots.Values.Where(slot => slot.Kind == QuickSlotKind.Skill)
            .Select(slot => slot.Index);
        return shown.Count > 0 && placed.All(shown.Contains);
    }

    private List<QuickSlotButton> SkillsWithoutAutomaticUse() =>
        _game
            .All<QuickSlotButton>(Hud.Main!.UIQuickSlotManager!)
            .FindAll(button => button is { Skill: not null, AutoUseCan: true, AutoUse: false });

    /// <summary>Each bar is a row of pages, and only the one in its view can be seen.</summary>
    private void TurnToThePageOf(QuickSlotButton button)
    {
        if (button.Node.Parent?.FindAbove<PagedScrollView>() is not { Viewport: { } view } bar)
            return;

        for (var turns = 0; turns < bar.PageCount; turns++)
        {
            var middle = ((UiRect)button.Transform).ScreenRect.Center;
            if (view.ScreenRect.Contains(middle))
                return;

            // The wheel turned down shows the next page; the page glides into place.
            _game.Wheel(bar, middle.X > view.ScreenRect.Center.X ? -1 : 1);
            _game.Wait(0.5f);
        }
    }

    private static bool IsOwnSkill(CGameTable.SSkillData skill, EPlayerClass playerClass) =>
        skill is { Skill_Atk_Series: ESkillAttackSeries.SAS_SPELL_SKILL, Use_Level: not 0 }
        && CGameUtility.IsUseClassPrivate(playerClass, skill.Use_Class);
}

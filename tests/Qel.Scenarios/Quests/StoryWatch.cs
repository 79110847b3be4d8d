namespace Qel.Scenarios;

/// <summary>What the sandbox saw of a hero's story: quests handed in, levels gained, skills used and buffs felt.</summary>
public sealed class StoryWatch
{
    private readonly Game _game;
    private readonly uint _firstQuest;
    private readonly int _firstLevel;
    private readonly List<uint> _handedIn = [];
    private readonly List<int> _levels = [];
    private readonly HashSet<uint> _skillsUsed = [];
    private readonly HashSet<uint> _buffsFelt = [];
    private readonly HashSet<uint> _switchedOn = [];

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

        // Only the hero's own events count.
        var events = game.Server.Events;
        events.Listen<QuestCompleted>(done =>
        {
            if (done.Character == hero && done.Type == EQuestType.QT_MAIN)
                _handedIn.Add(done.Index);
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
        events.Listen<BuffStarted>(buff =>
        {
            if (buff.Character == hero)
                _buffsFelt.Add(buff.Buff);
        });
    }

    /// <summary>The skills of the class's own tab, in the table's order.</summary>
    public IReadOnlyList<CGameTable.SSkillData> OwnSkills { get; }

    /// <summary>Each main quest from the first one held to the end of the story, once and in the story's order.</summary>
    public void HandedInEveryMainQuest()
    {
        var story = Quests
            .Table.Where(row => Quests.TypeOf(row) == EQuestType.QT_MAIN)
            .Select(row => row.UInt("Index"))
            .Where(index => index >= _firstQuest);
        Assert.Equal(story, _handedIn);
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
    /// As a player would, switches on automatic use, with the right button, for each new skill on the shown page of
    /// the quick slots. Skills that went to a page not shown stay as they came. A talk that opens meanwhile may take
    /// the click, and the next call tries again.
    /// </summary>
    public void SwitchOnNewSkills()
    {
        foreach (var button in SkillsShownWithoutAutomaticUse())
        {
            if (ClickTarget.On(button.Node).Obstacle is not null)
                continue;

            _game.RightClick(button);
            if (button.AutoUse)
                _switchedOn.Add(button.DataIndex);
        }
    }

    /// <summary>By the end, the switch has worked on every skill of the shown page.</summary>
    public void SwitchedOnEverySkillShown()
    {
        SwitchOnNewSkills();
        Assert.Empty(SkillsShownWithoutAutomaticUse().Select(button => button.Skill!.Name));
    }

    /// <summary>Automatic play casts every skill switched on, and the sandbox accepts each cast.</summary>
    public void UsedEverySkillSwitchedOn()
    {
        Assert.NotEmpty(_switchedOn);
        Assert.Empty(SwitchedOn().Where(skill => !_skillsUsed.Contains(skill.Index)).Select(skill => skill.Name));
    }

    /// <summary>Every buff switched on that the hero casts on himself took hold at least once.</summary>
    public void FeltEveryBuffSwitchedOn()
    {
        var selfBuffs = SwitchedOn()
            .Where(skill => skill is { Buff_ID: not 0, Target_Type: ESkillTargetType.STT_SELF });
        Assert.Empty(selfBuffs.Where(skill => !_buffsFelt.Contains(skill.Buff_ID)).Select(skill => skill.Name));
    }

    private IEnumerable<CGameTable.SSkillData> SwitchedOn() =>
        _switchedOn.Order().Select(index => CGameTable.PlayerSkill.GetValue(index)!);

    private List<QuickSlotButton> SkillsShownWithoutAutomaticUse() =>
        _game
            .All<QuickSlotButton>(Hud.Main!.UIQuickSlotManager!)
            .FindAll(button =>
                button is { Skill: not null, AutoUseCan: true, AutoUse: false } && IsOnShownPage(button)
            );

    /// <summary>Each bar is a list of pages, and only the one in its view can be seen.</summary>
    private static bool IsOnShownPage(QuickSlotButton button)
    {
        var view = button.Node.Parent?.FindAbove<ScrollView>()?.Viewport;
        return view is not null && view.ScreenRect.Contains(((UiRect)button.Transform).ScreenRect.Center);
    }

    private static bool IsOwnSkill(CGameTable.SSkillData skill, EPlayerClass playerClass) =>
        skill is { Skill_Atk_Series: ESkillAttackSeries.SAS_SPELL_SKILL, Use_Level: not 0 }
        && CGameUtility.IsUseClassPrivate(playerClass, skill.Use_Class);
}

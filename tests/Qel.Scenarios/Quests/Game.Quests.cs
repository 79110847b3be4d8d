namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Reads the next dialogue to its end.</summary>
    public void ReadDialogue()
    {
        Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue), 60);
        while (CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue))
            Click("Btn_Next", Find<CUIQuestDialogue>());
    }

    /// <summary>
    /// Stands the hero by a speaker, so far beyond him as the camera looks, or on the camera's side of him for a length
    /// below zero, and so far to the right. Following the quest walks him up from there.
    /// </summary>
    public CObjectBase StandBy(uint map, string name, float beyond, float side)
    {
        Command($"/warp {map}");
        UntilIn(map);
        Until(() => FigureNamed(name) is not null, 30);
        Wait(1);
        var speaker = FigureNamed(name)!;
        Vector3 at = speaker.Transform.Position;
        Vector3 away = (at - CMainCamera.s_Instance.GetCameraPos()).Flat.Normalized;
        Server.Use<Travel>().Teleport(Player, at + away * beyond + Vector3.Cross(Vector3.Up, away) * side);
        Wait(1);
        return speaker;
    }

    /// <summary>The first figure in the world that goes by the name, or none.</summary>
    public CObjectBase? FigureNamed(string name) =>
        All<CObjectBase>().FirstOrDefault(figure => figure.GetName() == name);

    /// <summary>Enters as a hero new to the glade and jumps to a lesson, past the talk that leads to it.</summary>
    public void BeginLesson(uint lesson)
    {
        EnterAs(Sample.None);
        ReadDialogue();
        Command($"/quest {lesson}");
        ReadDialogue();
    }

    /// <summary>The story's quest that the hero has still to play; none once he has played its last.</summary>
    public HeldQuest? StoryQuestUnderWay =>
        Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN) is { State: not EQuestState.QS_DONE } quest ? quest : null;

    /// <summary>Waits for the tracker to show its all-clear row in the story's place, as it does once the story has ended.</summary>
    public void UntilTheStoryEnds()
    {
        UntilShown(AllClear, Hud.Main?.UIQuestHUD);
        Assert.Null(StoryQuestUnderWay);
    }

    public const string AllClear = "The realm is at peace, for now.";

    /// <summary>
    /// Taps the all-clear row that the finished story has left in the tracker: no row stands for the story's last quest,
    /// and the tap starts no run.
    /// </summary>
    public void TapTheFinishedStorysRow(uint lastQuest)
    {
        var tracker = Hud.Main!.UIQuestHUD!;
        Assert.Null(tracker.FindQuestSlot(lastQuest));
        Click(tracker.FindQuestSlot(0)!);
        Frames(2);
        Assert.False(CQuestManager.s_Instance.QuestTargetOn, "The hero follows the finished story.");
    }

    public CUIQuestHUDSlot QuestRow(uint quest)
    {
        Until(() => Hud.Main?.UIQuestHUD?.FindQuestSlot(quest) is not null);
        return Hud.Main!.UIQuestHUD!.FindQuestSlot(quest)!;
    }

    /// <summary>Is given a quest by command, and accepts it from its giver.</summary>
    public void TakeQuest(uint quest)
    {
        Command($"/quest {quest}");
        AcceptQuest(quest);
    }

    /// <summary>Takes Hob's wolves by command and accepts them at Amber Ford, where they are hunted.</summary>
    public HeldQuest TakeMothsWithTeeth()
    {
        Command($"/quest {SampleQuests.MothsWithTeeth}");
        Command("/warp 1");
        UntilIn(1);
        AcceptQuest(SampleQuests.MothsWithTeeth);
        var quest = Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)!;
        Until(() => quest.State == EQuestState.QS_ING);
        return quest;
    }

    /// <summary>A newcomer who has hunted the wolves of Moths with Teeth, with its reward on screen and no monster near.</summary>
    public HeldQuest EnterWithTheWolvesReward()
    {
        EnterAs(Sample.Newcomer);
        var quest = TakeMothsWithTeeth();
        Command("/questdone");
        Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestCompletePopup), 10);
        return quest;
    }

    /// <summary>Taps the row of Moths with Teeth for its reward, from a row that is not selected.</summary>
    public void AskForTheWolvesRewardByItsRow()
    {
        if (QuestRow(SampleQuests.MothsWithTeeth).Select)
            Click(QuestRow(SampleQuests.MothsWithTeeth));
        Click(QuestRow(SampleQuests.MothsWithTeeth));
        Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestCompletePopup), 2);
    }

    /// <summary>A newcomer warped to the second map takes the quest of its ember by command, and accepts it.</summary>
    public HeldQuest TakeTheSecondEmber()
    {
        EnterAs(Sample.Newcomer);
        Command("/warp 2");
        UntilInMap(2);
        TakeQuest(SampleQuests.TheSecondEmber);
        var quest = Player.Saved<QuestLog>().Of(EQuestType.QT_MAIN)!;
        Until(() => quest.State == EQuestState.QS_ING);
        return quest;
    }

    /// <summary>Follows a new quest to its giver, hears out what there is to say, and accepts.</summary>
    public void AcceptQuest(uint quest)
    {
        if (!QuestRow(quest).Select)
            Click(QuestRow(quest));
        Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue) || CanClick("Accept"), 60);
        if (!CanClick("Accept"))
            ReadDialogue();
        Click("Accept");
    }

    /// <summary>Hears out what is said at the hand-in, and claims the reward.</summary>
    public void ClaimReward()
    {
        HearOutToTheReward();
        Click(QuestCaptions.ClaimReward);
    }

    /// <summary>Hears out what is said at the hand-in, until the reward waits to be claimed.</summary>
    public void HearOutToTheReward()
    {
        Until(() => CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue) || CanClick(QuestCaptions.ClaimReward), 60);
        if (!CanClick(QuestCaptions.ClaimReward))
            ReadDialogue();
    }

    /// <summary>
    /// Plays a quest to its end with automatic questing on. Only the lessons need a hand, the potion popup when Hob
    /// tells of the bigger potions and when Edda tells of the largest, and the fare of a warp to a step that no portal
    /// reaches, which the hero pays: potions are drunk and rewards worn by themselves. What the player does besides,
    /// meanwhile does twice a second. A hero who does not heed the advice keeps the small flask that a new game chooses.
    /// </summary>
    public void PlayOut(HeldQuest quest, Action? meanwhile = null, bool heedsTheFlaskAdvice = true)
    {
        if (quest.Mission == EQuestMissionType.QMT_GUIDE_MAIN)
        {
            Until(() => Shows(QuestCaptions.SkipLesson), 20);
            Click(QuestCaptions.SkipLesson);
        }

        var giveUpAt = Clock.Time + 300;
        while (quest.State != EQuestState.QS_DONE)
        {
            Assert.False(Player.IsDead, $"Died in quest {quest.Index} at level {Player.Level}");
            Assert.True(Clock.Time < giveUpAt, $"Quest {quest.Index} has stalled in {quest.State}");
            PayAQuestWarp();
            meanwhile?.Invoke();
            Wait(0.5f);
        }

        if (!heedsTheFlaskAdvice)
            return;

        if (quest.Index == FirstHealthPotions)
            ChooseTheBiggerPotion();
        else if (quest.Index == LargestFlaskAdvice)
            ChooseTheBiggerPotion(LargeHealthPotionKind);
    }

    /// <summary>
    /// Turns down the warp that a quest given by command asks for, as it is followed at once, when its giver waits in
    /// another map: the hero stays where he is.
    /// </summary>
    public void DeclineAQuestWarp()
    {
        Until(() => CMessageBox.isVisible && Shows("Warp to ", Find<CMessageBox>()));
        Click("Cancel", Find<CMessageBox>());
    }

    /// <summary>Follows the quest by automatic questing, paying its warps, until its talk opens.</summary>
    public void FollowToItsTalk()
    {
        CQuestManager.s_Instance.ProcessAuto = true;
        var giveUpAt = Clock.Time + 300;
        while (!CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue))
        {
            Assert.True(Clock.Time < giveUpAt, $"No talk, in map {Player.MapId}");
            PayAQuestWarp();
            Wait(0.5f);
        }
        CQuestManager.s_Instance.ProcessAuto = false;
    }

    /// <summary>Pays the fare of the warp that a followed quest asks for, when its question shows.</summary>
    public void PayAQuestWarp()
    {
        if (CMessageBox.isVisible && Shows("Warp to ", Find<CMessageBox>()))
            Click("OK", Find<CMessageBox>());
    }
}

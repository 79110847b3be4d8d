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

    public CUIQuestHUDSlot QuestRow(uint quest)
    {
        Until(() => Hud.Main?.UIQuestHUD?.FindQuestSlot(quest) is not null);
        return Hud.Main!.UIQuestHUD!.FindQuestSlot(quest)!;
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
}

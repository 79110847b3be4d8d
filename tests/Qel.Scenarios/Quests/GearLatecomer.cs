namespace Qel.Scenarios;

/// <summary>
/// A player who lets every offer of new gear go by while he reads the next talk, and puts on what his bag holds only
/// once a talk has told him of its Auto-equip: from then on, after each quest that leaves the bag's new-item mark lit.
/// </summary>
public sealed class GearLatecomer(Game game)
{
    private const string AutoEquip = "Auto-equip";

    private bool _knowsAutoEquip;

    /// <summary>What he does twice a second as he plays: lets an offer go, and listens to the talk.</summary>
    public void Meanwhile()
    {
        _ = game.LetAGearOfferGo();
        if (_knowsAutoEquip || !CUIManager.s_Instance.IsVisible(UI_UID.QuestDialogue))
            return;
        _knowsAutoEquip = game.Shows(AutoEquip, game.Find<CUIQuestDialogue>());
    }

    /// <summary>Between two quests: wears the best of what the bag holds, once he knows how, when it holds news.</summary>
    public void CatchUp()
    {
        if (!_knowsAutoEquip || !UISignal.IsSignal(UISignal.ESignalType.Btn_Inven))
            return;

        var bag = game.OpenBag();
        game.Click("m_btnAutoEquip");
        game.Until(() => bag.m_blAutoEquipDone, what: "the bag's auto-equip");
        game.Press(Key.Escape);
    }
}

namespace Qel;

/// <summary>The lock over a mission that the guild's level does not reach yet.</summary>
public sealed class CUIGuildMissionPopupOpenSlot : Component
{
    public Label MissionOpenText;

    public void Show(int openLevel)
    {
        Node.SetActive(true);
        MissionOpenText.Text = CLocalization.Format("Text_GuildMission_OpenLevel", openLevel);
    }
}

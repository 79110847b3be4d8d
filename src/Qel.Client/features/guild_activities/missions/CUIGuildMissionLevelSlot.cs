/*
 * Shows a slot that holds no mission, and turns a tap on it into the chooser for the master or a
 * notice for anyone else. SetDataSlot stores the table row and draws the slot; the tap handler
 * later hands that same row to the window.
 */
namespace Qel;

/// <summary>An empty mission slot: its difficulty, and its price while it is not open yet.</summary>
public sealed class CUIGuildMissionLevelSlot : Component
{
    /// <summary>
    /// Indexed by GroupId - 1, so the order must follow the group numbers 1 to 4.
    /// </summary>
    private static readonly string[] GroupNames =
    [
        "GuildShareMission_Easy",
        "GuildShareMission_Normal",
        "GuildShareMission_Hard",
        "GuildShareMission_Special",
    ];

    public Label MissionLevelText;
    public SceneObject MissionAddImage;
    public Image MissionPlusItem;
    public Label MissionPlusText;
    public UIToggle m_SlotToggle;

    public CGameTable.SGuildShareHead m_GuildShareHeadData;
    public CNetData.CGuildShareMission? m_UserData;

    /// <summary>
    /// The window sets this after filling its slots; a tap by the master needs it.
    /// </summary>
    [SetByCode]
    public CUIGuildMission m_Window;

    protected override void OnCreate() => m_SlotToggle.Changed.Add(OnToggleChanged);

    public void SetDataSlot(CGameTable.SGuildShareHead head, CNetData.CGuildShareMission? record)
    {
        (m_GuildShareHeadData, m_UserData) = (head, record);
        // Any other group leaves the label's text as it was.
        if (head.GroupId is >= 1 and <= 4)
            MissionLevelText.Text = CGameTable.s_LocalName.GetValue(GroupNames[head.GroupId - 1]);

        // A missing record counts as closed unless the table opens the slot by default. For a
        // closed slot the price is the row's RewardCount.
        bool isOpen = GuildMissionRules.IsOpen(head, record);
        MissionAddImage.SetActive(!isOpen);
        MissionPlusItem.Node.SetActive(!isOpen);
        MissionPlusText.Node.SetActive(!isOpen);
        if (isOpen)
            return;
        MissionPlusItem.Sprite = PropertDisplay.ItemIcon(EPropertType.DIA);
        MissionPlusText.Text = $"{head.RewardCount}";
    }

    /// <summary>A tap on the slot; the toggle goes back off at once.</summary>
    private void OnToggleChanged(bool isOn)
    {
        if (!isOn)
            return;
        // Resetting the toggle lets the next tap turn it on again; a change to off ends at the
        // check above.
        m_SlotToggle.IsOn = false;
        if (!GuildMissionRules.IsMaster)
        {
            CNotice.Show(CLocalization.GetValue("Text_GuildMission_SlotOpen"));
            return;
        }
        m_Window.ShowGuildMissionPopup(m_GuildShareHeadData);
    }
}

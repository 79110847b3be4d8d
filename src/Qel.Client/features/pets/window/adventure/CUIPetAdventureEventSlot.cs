/*
 * Holds one episode's reward group, name and required score, and on a click passes them to the
 * shared info popup. The popup is looked up through PetWindows at each click, and with no
 * adventure view the click does nothing.
 */
namespace Qel;

/// <summary>One of an area's four episodes in the start popup. The fourth stays locked until the score is high enough.</summary>
public sealed class CUIPetAdventureEventSlot : Component
{
    public Button m_btnSlot;
    public Image m_imgEventIcon;
    public Image m_imgLock;
    public Label m_txtEpisodeName;

    public int m_nRewardGroup;
    public string m_strEpisodeName = "";
    public int m_nEpisodePoint;

    public int RewardGroup
    {
        get => m_nRewardGroup;
        set => m_nRewardGroup = value;
    }

    public string EpisodeName
    {
        get => m_strEpisodeName;
        // Takes a localization key, not the text: the key is kept for the popup and its
        // translation goes to the label.
        set
        {
            m_strEpisodeName = value;
            m_txtEpisodeName.Text = CLocalization.GetValue(value);
        }
    }

    public int EpisodePoint
    {
        get => m_nEpisodePoint;
        set => m_nEpisodePoint = value;
    }

    public CUIPetAdventureEventSlotInfoPopup? EventSlotInfo => PetWindows.Adventures?.UIPetAdventureEventSlotInfoPopup;

    public void ButtonEvent()
    {
        if (EventSlotInfo is not { } info)
            return;

        // The visible lock image is itself the locked state; no separate flag is kept.
        bool locked = m_imgLock.Node.IsActive;
        info.m_txtEventName.Text = CLocalization.GetValue(m_strEpisodeName);
        info.m_txtEventDesc.Text = locked
            ? CLocalization.Format("Pet_Adventure_Episode_Low_Score", m_nEpisodePoint)
            : CLocalization.GetValue("Pet_Adventure_Episode_Desc_Default");
        // Must come before SetActive, because the popup builds its item list from this group when
        // it is enabled.
        info.RewardGroup = m_nRewardGroup;
        info.SetActive(true);
    }
}

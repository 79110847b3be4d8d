/*
 * Answers the HUD's buttons by switching nodes on and off or by restarting their tweens. The four
 * side panels go through Slide, which flips a flag kept for each panel; the popups go through Show
 * and Hide, which keep no state of their own. Accepting a quest and showing a zone's notice also
 * start a timer that changes the nodes again later.
 */
namespace Qel;

/// <summary>Slides the HUD's side panels and shows its small popups. A layout binds these to its buttons.</summary>
public sealed class Layout_MainHUD : Component
{
    private const float QuestSeconds = 6;
    private const float ZoneNoticeSeconds = 2;

    public SceneObject? m_PannelReward;
    public SceneObject? m_PannelRewardArrow;
    public SceneObject? m_PannelSlot;
    public SceneObject? m_PannelSlotArrow;
    public SceneObject? m_PannelMinimap;
    public SceneObject? m_PannelMinimapArrow;
    public SceneObject? m_PannelQuest;
    public SceneObject? m_PannelQuestArrow;

    public SceneObject? m_PannelBuff;
    public SceneObject? m_PannelBuffPopup;
    public SceneObject? m_Touch;
    public SceneObject? m_UIQuestSelected;
    public SceneObject? m_UIFXQuestArrow;
    public SceneObject? m_UIQuestProgress;
    public SceneObject? m_PannelQuestTutorial;
    public SceneObject? m_PopupQuestAgree;
    public SceneObject? m_PopupQuestComplete;
    public SceneObject? m_BtnComplete;
    public SceneObject? m_IvenItemInfo01;
    public SceneObject? m_IvenItemInfo02;
    public SceneObject? m_CharacterInfo;
    public SceneObject? m_PopupNoticeZone;

    /// <summary>
    /// These flags alone decide which way the next slide goes, as the panel itself is never asked.
    /// Each must therefore match where its panel stands at the start: the first press slides the
    /// reward panel in, but the other three out.
    /// </summary>
    public bool isopen;
    public bool ispannelslotopen = true;
    public bool isPannelMinimapIn = true;
    public bool isPannelQuestIn = true;

    public void PannelRewardON() => Slide(ref isopen, m_PannelReward, m_PannelRewardArrow);

    public void PannelSlotON() => Slide(ref ispannelslotopen, m_PannelSlot, m_PannelSlotArrow);

    public void PannelMinimap() => Slide(ref isPannelMinimapIn, m_PannelMinimap, m_PannelMinimapArrow);

    public void PannelQuest() => Slide(ref isPannelQuestIn, m_PannelQuest, m_PannelQuestArrow);

    /// <summary>
    /// Hides the popup too, so that the buff panel comes up without it.
    /// </summary>
    public void PannelBuffON()
    {
        Show(m_PannelBuff);
        Hide(m_PannelBuffPopup);
    }

    public void PannelBuffOFF() => Hide(m_PannelBuff, m_PannelBuffPopup);

    public void PannelBuffPopupON() => Show(m_PannelBuffPopup, m_Touch);

    public void PannelBuffPopupOFF() => Hide(m_PannelBuffPopup, m_Touch);

    /// <summary>
    /// Opening the tutorial puts the quest arrow out, and closing it does not bring the arrow back.
    /// </summary>
    public void PannelQuestTutorialON()
    {
        Show(m_PannelQuestTutorial);
        Hide(m_UIFXQuestArrow);
    }

    public void PannelQuestTutorialOFF() => Hide(m_PannelQuestTutorial);

    public void PopupQuestAgreeON() => Show(m_PopupQuestAgree);

    public void PopupQuestAgreeExit() => Hide(m_PopupQuestAgree);

    /// <summary>
    /// Accepts the quest, where PopupQuestAgreeExit only closes the offer: the progress display
    /// shows for QuestSeconds, then OfferCompletion puts the complete button in its place.
    /// </summary>
    public void PopupQuestAgreeOFF()
    {
        Hide(m_PopupQuestAgree);
        Show(m_UIQuestSelected, m_UIQuestProgress);
        After(QuestSeconds, OfferCompletion);
    }

    public void PopupQuestCompleteON() => Show(m_PopupQuestComplete);

    /// <summary>
    /// Also clears what accepting the quest left on screen, the selected mark and the complete
    /// button.
    /// </summary>
    public void PopupQuestCompleteOFF() => Hide(m_PopupQuestComplete, m_UIQuestSelected, m_BtnComplete);

    public void PopupIvenItemInfo01ON() => Show(m_IvenItemInfo01);

    public void PopupIvenItemInfo01OFF() => Hide(m_IvenItemInfo01);

    public void PopupIvenItemInfo02ON() => Show(m_IvenItemInfo02);

    public void PopupIvenItemInfo02OFF() => Hide(m_IvenItemInfo02);

    public void CharacterInfoON()
    {
        // Shown first, so that the node is active when its tween restarts.
        Show(m_CharacterInfo);
        Play(m_CharacterInfo, "in");
    }

    public void CharacterInfoOFF() => Hide(m_CharacterInfo);

    public void NoticeZoneON()
    {
        Show(m_PopupNoticeZone);
        After(ZoneNoticeSeconds, () => Hide(m_PopupNoticeZone));
    }

    /// <summary>
    /// With isIn true both tweens play "out" and the flag becomes false, so the next call plays
    /// "in". The flag is passed by ref so that the panel's own field changes, and it flips even
    /// where the panel or arrow is unbound.
    /// </summary>
    private static void Slide(ref bool isIn, SceneObject? panel, SceneObject? arrow)
    {
        Play(panel, isIn ? "out" : "in");
        Play(arrow, isIn ? "out" : "in");
        isIn = !isIn;
    }

    /// <summary>
    /// A node that is null or has no TweenPlayer is passed over.
    /// </summary>
    private static void Play(SceneObject? node, string id) => node?.Get<TweenPlayer>()?.Restart(id);

    /// <summary>
    /// Unbound nodes are skipped, so a layout may bind only some of the fields.
    /// </summary>
    private static void Show(params SceneObject?[] nodes) => Array.ForEach(nodes, node => node?.SetActive(true));

    private static void Hide(params SceneObject?[] nodes) => Array.ForEach(nodes, node => node?.SetActive(false));

    private void OfferCompletion()
    {
        Show(m_BtnComplete);
        Hide(m_UIQuestProgress);
    }
}

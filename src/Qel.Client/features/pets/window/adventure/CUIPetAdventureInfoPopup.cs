/*
 * Shows one adventure in one of two forms, switched by which of m_goProceeding and m_goComplete is
 * active. The area, the remaining time and the form are set first; enabling the popup then fills
 * both forms, starts the countdown and draws the episode slots a frame later. Cancelling and
 * collecting only send a request for the area. Close resets the area and the reward group, so both
 * must be set again for the next opening.
 */
using System.Collections;

namespace Qel;

/// <summary>
/// An adventure under way or finished. Under way: its pets with their scores, the time left and a way to call it
/// off. Finished: the area's episodes with the one that happened marked, and the button that collects the reward.
/// </summary>
public sealed class CUIPetAdventureInfoPopup : Component
{
    public Label m_txtAreaTitle;
    public Label m_txtScore;
    public SceneObject m_goProceeding;
    public Label m_txtRemainTime;
    public CUIListView m_UIProceedingListView;
    public Button m_btnAdventureCancel;
    public SceneObject m_goComplete;
    public Label m_txtCompleteEvent;
    public Transform m_trEventSlotParent;
    public Button m_btnGetReward;
    public CUIPetAdventureResultPopup m_UIResultPopup;
    public Button m_btnClose;

    public int m_nAreaIndex;
    public int m_nScore;
    public int m_nRemainTime;
    public int m_nRewardIndex;
    public int m_nRewardGroupID;
    public CUIPetAdventureCompleteEventSlot[] m_UIEventSlots = [];
    public List<int> m_listPetIndex = [];

    private IDisposable? countdown;

    public uint AreaIndex
    {
        get => (uint)m_nAreaIndex;
        set => m_nAreaIndex = (int)value;
    }

    public int RemainTime
    {
        get => m_nRemainTime;
        set => m_nRemainTime = value;
    }

    public int RewardIndex
    {
        get => m_nRewardIndex;
        set => m_nRewardIndex = value;
    }

    public int RewardGroupID => m_nRewardGroupID;

    public List<int> GetListPetIndex => m_listPetIndex;

    /// <summary>
    /// Looked up anew at each use, so it follows m_nAreaIndex, which must name an existing area
    /// before the popup is enabled.
    /// </summary>
    private CGameTable.SPetAdventureArea Area => CGameTable.PetAdventureArea.GetValue(m_nAreaIndex);

    protected override void OnCreate()
    {
        m_btnAdventureCancel.Clicked.Add(AdventureCancel);
        m_btnGetReward.Clicked.Add(AdventureReward);
        m_btnClose.Clicked.Add(Close);
        m_UIEventSlots = [.. m_trEventSlotParent.Node.FindAllBelow<CUIPetAdventureCompleteEventSlot>(true)];
    }

    protected override void OnEnable()
    {
        m_txtAreaTitle.Text = CGameTable.LocalName.GetValue(Area.MapName);
        // SetProceeding goes first: if both forms are active it hides the finished one, and
        // SetComplete then returns without doing anything.
        SetProceeding();
        SetComplete();
        Timer(m_nRemainTime);
        Run(SetSuccessEvent());
    }

    public void SetProceeding()
    {
        // The score and the pets are rebuilt from zero each time, so a second call does not add
        // the same pets twice.
        m_nScore = 0;
        m_listPetIndex.Clear();
        m_UIProceedingListView.ReleaseAllObject();
        // An area without a running adventure gives no pets, and the score shows 0.
        var adventure = CNetData.s_Instance.PetAdventureData.Find(each => each.m_nAdvectureIndex == m_nAreaIndex);
        foreach (int petIndex in adventure?.m_nPetIndex ?? [])
        {
            // Added before the check below, so the list keeps the adventure's own positions,
            // including zeros and pets that are not found among the player's.
            m_listPetIndex.Add(petIndex);
            var slot = m_UIProceedingListView.AddObject<CUIPetAdventureProceedingPetSlot>();
            slot.m_nAreaIndex = m_nAreaIndex;
            var pet = CNetData.s_Instance.ListMyPetInfo.Find(each => each.m_nPetIdx == petIndex);
            // An empty place or an unknown pet still takes up a slot, but it is hidden and adds
            // nothing: scores of 30 and 45 with one empty place give 75.
            if (petIndex == 0 || pet is null)
            {
                slot.SetActive(false);
                continue;
            }

            slot.SetPet(pet, CGameTable.PetData.GetValue((uint)petIndex));
            m_nScore += slot.PetScore;
        }
        m_txtScore.Text = m_nScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (m_goProceeding.IsActive)
            m_goComplete.SetActive(false);
    }

    /// <summary>Marks the episode that happened, once the answer has named it; before that none is marked.</summary>
    public void SetComplete()
    {
        // Does nothing while the adventure is under way, so OnEnable can call it in either form.
        if (!m_goComplete.IsActive)
            return;

        m_goProceeding.SetActive(false);
        m_txtCompleteEvent.Text = CLocalization.GetValue("Pet_Adventure_Episode_Name_00");
        var episodes = PetAdventureRules.Episodes(Area);
        // Stops at the shorter of the two, so a spare episode or a spare slot is left out.
        for (int i = 0; i < episodes.Count && i < m_UIEventSlots.Length; i++)
        {
            var slot = m_UIEventSlots[i];
            slot.ImagePath = episodes[i].EpisodeIcon;
            // Close sets the group back to 0, so a mark from the last area is not carried into the
            // next one.
            slot.IsSelectedIcon = episodes[i].RewardGroup == m_nRewardGroupID;
            if (slot.IsSelectedIcon)
                m_txtCompleteEvent.Text = CLocalization.GetValue(episodes[i].EpisodeName);
        }
        CGameUtility.SetButtonActive(m_btnGetReward, true, true);
    }

    /// <summary>
    /// Only stores the group and switches the form; the overload without a parameter marks the
    /// episode, and OnEnable calls it.
    /// </summary>
    public void SetComplete(int rewardGroupID)
    {
        m_nRewardGroupID = rewardGroupID;
        m_goProceeding.SetActive(false);
        m_goComplete.SetActive(true);
    }

    /// <summary>The popup's own countdown; at zero it turns to its finished form without asking the server.</summary>
    public void Timer(int remain)
    {
        // The earlier countdown ends first, otherwise two would run and both would write the
        // label.
        countdown?.Dispose();
        if (remain <= 0)
            return;

        countdown = m_txtRemainTime
            .EachFrame()
            .Where(_ => GameTimer.NextSecond())
            .Subscribe(_ =>
            {
                // The countdown lowers its own parameter and leaves m_nRemainTime alone. From 2,
                // the first tick shows 1; the second shows 0 and turns the popup to its finished
                // form.
                if (remain > 0)
                {
                    remain -= 1;
                    m_txtRemainTime.Text = CUIPetAdventureView.TimerFormat(remain);
                }
                if (remain < 1)
                {
                    m_goProceeding.SetActive(false);
                    m_goComplete.SetActive(true);
                    SetComplete();
                }
            });
    }

    public void AdventureCancel() =>
        CMessageBox.ShowTwoButton(
            CLocalization.GetValue("Text_Pet_Adventure_Pop_Cancel"),
            CLocalization.GetValue("OkButton"),
            CLocalization.GetValue("CancelButton"),
            answer =>
            {
                // Any other answer sends nothing. The popup stays open after Ok too, as nothing
                // here closes it.
                if (answer == CMessageBox.EButtonResult.Ok)
                    CNetHandler.s_Instance.cs_pet_adventure_cancel_req(m_nAreaIndex);
            }
        );

    public void AdventureReward()
    {
        // The button is switched off before the request goes out; SetComplete switches it on
        // again.
        CGameUtility.SetButtonActive(m_btnGetReward, false, true);
        CNetHandler.s_Instance.cs_pet_adventure_reward_req(m_nAreaIndex);
    }

    public void Close()
    {
        m_nAreaIndex = 0;
        m_nRewardGroupID = 0;
        m_UIProceedingListView.ReleaseAllObject();
        this.SetActive(false);
    }

    private IEnumerator SetSuccessEvent()
    {
        // Waits one frame; by then SetComplete, which OnEnable calls earlier, has given the slots
        // their icon and mark.
        yield return null;
        foreach (var slot in m_UIEventSlots)
            slot.SetEventSlot();
    }
}

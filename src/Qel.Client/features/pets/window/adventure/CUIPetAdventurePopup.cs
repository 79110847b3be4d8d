/*
 * Runs the choice of pets for one area, from opening to the start request. AreaIndex must be set
 * before the popup is enabled, since OnEnable loads the area's row from it and builds the pet list
 * and episode slots from that row. The pet slots share m_dicSelectedPetScore and call
 * SelectionChanged after each accepted click, which refreshes all that depends on the choice.
 * AdventureStart only sends the request and leaves the popup open; the view closes it when the
 * adventure starts.
 */
namespace Qel;

/// <summary>
/// The start popup of a free area: its name, time, required grade and episodes, and the pets that may go. Up to
/// three are chosen; the score, the run time and the lock of the last episode follow the choice.
/// </summary>
public sealed class CUIPetAdventurePopup : CUIBase
{
    /// <summary>
    /// Counted from 0, so this is the fourth entry of EventSlotButtons, the one slot that can show
    /// a lock.
    /// </summary>
    private const int LockedEpisode = 3;

    public Label m_txtAreaTitle;
    public Label m_txtAdventureTime;
    public Label m_txtRequiredPetGrade;
    public Label m_txtRequiredPetCount;
    public Label m_txtSelectedPetCount;
    public Label m_txtSelectedPetPoint;
    public Label m_txtPetNone;
    public Transform m_trEventInfoSlotParent;
    public CUIListView m_UIPetListView;
    public Button m_btnAdvStart;
    public Button m_btnCancel;
    public Button m_btnExit;

    public uint m_nAreaIndex;
    public EPatGrade m_eRequiredGrade;
    public CGameTable.SPetAdventureArea m_AdventureArea;

    /// <summary>The chosen pets' scores by pet index, in the order they were chosen.</summary>
    public readonly Dictionary<int, int> m_dicSelectedPetScore = [];
    public CUIPetAdventureEventSlot[] EventSlotButtons = [];

    public uint AreaIndex
    {
        get => m_nAreaIndex;
        set => m_nAreaIndex = value;
    }

    public Dictionary<int, int> DicSelectedPetScore => m_dicSelectedPetScore;

    /// <summary>
    /// Added up anew at each read, so it needs no upkeep when the choice changes; with nothing
    /// chosen it is 0.
    /// </summary>
    public int AdventureScore => m_dicSelectedPetScore.Values.Sum();

    protected override void OnCreate()
    {
        m_btnAdvStart.Clicked.Add(AdventureStart);
        m_btnCancel.Clicked.Add(Close);
        m_btnExit.Clicked.Add(Close);
        SetEventButtons();
    }

    protected override void OnEnable()
    {
        // Nothing is chosen yet, so the start button begins disabled; SelectionChanged decides on
        // it from then on.
        CGameUtility.SetButtonActive(m_btnAdvStart, false, true);
        // Comes before the other two steps, which read the m_AdventureArea loaded here.
        AdventureAreaInit();
        SetAdventurePet();
        EventSlotInit();
    }

    public void AdventureAreaInit()
    {
        m_AdventureArea = CGameTable.PetAdventureArea.GetValue((int)m_nAreaIndex);
        m_eRequiredGrade = m_AdventureArea.Grade;
        // Drops the choice of the previous opening; SetSelectedCount below reads this dictionary,
        // so the clearing has to come first.
        m_dicSelectedPetScore.Clear();
        m_txtSelectedPetPoint.Text = "0";
        m_txtAreaTitle.Text = CGameTable.LocalName.GetValue(m_AdventureArea.MapName);
        // The full base time with a reduction of 0, as no pet is chosen yet.
        m_txtAdventureTime.Text = CLocalization.Format(
            "Pet_Adventure_Info_Time",
            CUIPetAdventureView.TimerFormat(m_AdventureArea.BaseTime),
            0
        );
        m_txtRequiredPetGrade.Text = CLocalization.Format(
            "Pet_Adventure_Info_Grade",
            CGameUtility.GetPetGradeText(m_eRequiredGrade)
        );
        m_txtRequiredPetCount.Text = CLocalization.Format("Pet_Adventure_Info_Count", m_AdventureArea.PetMaxCount);
        SetSelectedCount();
        PetWindows.Adventures?.m_goPetAdventureStart.SetActive(false);
    }

    public void SetAdventurePet()
    {
        m_UIPetListView.ReleaseAllObject();
        m_UIPetListView.SetPosition(1);
        int special = m_AdventureArea.SpecialPetIndex;
        foreach (var pet in PetAdventureRules.PetFilter(m_AdventureArea))
        {
            var slot = m_UIPetListView.AddObject<CUIPetAdventurePetSlot>();
            // Set before SetPet, which would otherwise score the pet as 0 for want of an area.
            slot.m_Popup = this;
            slot.SetPet(pet, CGameTable.PetData.GetValue(pet.m_nPetIdx), pet.m_nPetIdx == special);
        }
    }

    public void EventSlotInit()
    {
        var episodes = PetAdventureRules.Episodes(m_AdventureArea);
        for (int i = 0; i < EventSlotButtons.Length; i++)
        {
            var slot = EventSlotButtons[i];
            // Slots beyond the area's episodes are hidden and left unfilled: with three episodes
            // and four slots, the slot at index 3 disappears.
            slot.SetActive(i < episodes.Count);
            if (i >= episodes.Count)
                continue;

            slot.RewardGroup = episodes[i].RewardGroup;
            slot.EpisodeName = episodes[i].EpisodeName;
            slot.EpisodePoint = m_AdventureArea.EpisodeChangePoint;
            slot.m_imgEventIcon.Sprite = CSpriteAtlas.GetPetMarkSprite(episodes[i].EpisodeIcon);
            // The fourth episode starts locked, as the choice is empty; SelectionChanged works the
            // lock out again from the score.
            slot.m_imgLock.SetActive(i == LockedEpisode);
        }
    }

    /// <summary>With every adventure slot taken, no pet can go: the list gives way to a notice.</summary>
    public void SetListState()
    {
        bool full = !PetAdventureRules.HasFreeSlot;
        m_UIPetListView.SetActive(!full);
        m_txtPetNone.SetActive(full);
        if (full)
            m_txtPetNone.Text = CLocalization.GetValue("Text_Pet_Adventure_Notice_Start_Error_Slot");
    }

    /// <summary>After a pet is chosen or let go: time, score, count, the last episode's lock and the start button.</summary>
    public void SelectionChanged(CUIPetAdventurePetSlot changed)
    {
        var pets = m_dicSelectedPetScore.Keys.ToList();
        // This call also sets changed.m_fReduceTime, so it must run before the next line reads
        // that field. The reduction is shown negated: 10 is passed to the text as -10.
        string time = changed.TimeCalculator(m_AdventureArea.BaseTime, m_AdventureArea.SpecialPetIndex, pets);
        m_txtAdventureTime.Text = CLocalization.Format("Pet_Adventure_Info_Time", time, -changed.m_fReduceTime);
        m_txtSelectedPetPoint.Text = AdventureScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SetSelectedCount();
        // A layout with fewer than four episode slots has no lock to update, and indexing it would
        // throw.
        if (EventSlotButtons.Length > LockedEpisode)
        {
            bool locked = PetAdventureRules.IsLastEpisodeLocked(m_AdventureArea, AdventureScore);
            EventSlotButtons[LockedEpisode].m_imgLock.SetActive(locked);
        }
        CGameUtility.SetButtonActive(m_btnAdvStart, PetAdventureRules.CanStart(AdventureScore), true);
    }

    /// <summary>The chosen pets in the order they were chosen; empty places are sent as 0.</summary>
    public void AdventureStart()
    {
        int[] pets = new int[PetAdventureRules.MaxPets];
        int place = 0;
        // Take keeps the loop within the array, whose unfilled places stay 0: keys 12 and 7 are
        // sent as 12, 7, 0. The request reads three places, so MaxPets must not fall below 3.
        foreach (int pet in m_dicSelectedPetScore.Keys.Take(pets.Length))
            pets[place++] = pet;
        CNetHandler.s_Instance.cs_pet_adventure_req((int)m_nAreaIndex, pets[0], pets[1], pets[2]);
    }

    public void Close()
    {
        // The area is forgotten here, so AreaIndex has to be set again before the next opening.
        m_nAreaIndex = 0;
        m_UIPetListView.ReleaseAllObject();
        SetActive(false);
    }

    /// <summary>
    /// Returns true only when the popup was open and has now been closed, so the caller can tell
    /// whether anything happened.
    /// </summary>
    public bool IsEscape()
    {
        if (!ACTIVE)
            return false;

        Close();
        return true;
    }

    private void SetEventButtons()
    {
        // Hidden slots are included because EventSlotInit hides and shows them per area. This runs
        // once, from OnCreate; a second run would subscribe each slot again and make one click
        // fire ButtonEvent twice.
        EventSlotButtons =
        [
            .. m_trEventInfoSlotParent.Node.FindAllBelow<CUIPetAdventureEventSlot>(includeInactive: true),
        ];
        foreach (var slot in EventSlotButtons)
            slot.m_btnSlot.Clicked.Add(slot.ButtonEvent);
    }

    private void SetSelectedCount() =>
        m_txtSelectedPetCount.Text = CLocalization.Format(
            "Pet_Adventure_PetSelcet",
            m_dicSelectedPetScore.Count,
            PetAdventureRules.MaxPets
        );
}

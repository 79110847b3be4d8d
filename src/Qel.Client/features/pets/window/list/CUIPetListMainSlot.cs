/*
 * Draws one pet tile for the list, bookmark and fusion views and sends the summon or dismiss
 * request. InitPetData stores the mode, group and entry and has to run first, since later calls
 * branch on the mode and read the entry. In fusion view the slot keeps a count of free copies; in
 * the other views its toggle drives the selection and the summon button through SetButtonChange.
 * Requests change nothing on screen by themselves: the list view calls the slot again when an
 * answer arrives.
 */
using System.Collections;
using System.Globalization;

namespace Qel;

/// <summary>One pet of the page: its picture, level and copies, and, while it is selected, the summon button.</summary>
public sealed class CUIPetListMainSlot : Component
{
    private const float SelectFlash = 0.1f;

    public Image m_PetImage;
    public Image m_PetGradeImage;
    public UIBarLong m_PetExpSlider;
    public Label m_PetCnt;
    public Label m_PetLevel;
    public UIToggle m_SlotToggle;
    public Button m_SummonsButton;
    public Label m_SummonsText;
    public SceneObject m_SelectFX;
    public SceneObject m_NewAlarmImage;
    public SceneObject m_LearnSkillFX;
    public SceneObject m_EquipItemFX;
    public Label m_PetLevelRate;
    public SceneObject m_SummonText;
    public List<SceneObject> m_awakeningBackGrounds = [];
    public List<SceneObject> m_awakeningGrades = [];

    public ToggleGroup? m_ToggleGroup;
    /// <summary>
    /// Copies still free to add as fusion material. The methods here keep it from falling below 0.
    /// </summary>
    public int m_FusionCnt;
    public CUIPetListView.PetData? m_PetData;
    public EPViewList m_ViewType = EPViewList.EP_LISTVIEW;
    public float m_GrayColor = 0.47058824f;

    /// <summary>
    /// The running cool-down timer. It is disposed before another is started and when the slot is
    /// destroyed, so a slot has one at most.
    /// </summary>
    [Transient]
    private IDisposable? m_SummonWait;

    public uint GetSlotPetIndex => m_PetData?.m_nIndex ?? 0;
    public bool GetSlotPetUseData => m_PetData?.IsOwned == true;
    public CUIPetListView.PetData? GetSlotPetData => m_PetData;
    public int GetFusionCnt => m_FusionCnt;

    /// <summary>
    /// Also false for an empty slot or a pet without a record, because null does not equal Locked.
    /// </summary>
    public bool GetSlotPetLockData() => m_PetData?.m_NetPetData?.m_nLock == CNetData.CPetDataNet.Locked;

    private bool IsFusion => m_ViewType == EPViewList.EP_FUSIONVIEW;
    private static CNetData Data => CNetData.s_Instance;

    /// <summary>An ancient pet is never fusion material.</summary>
    public bool GetSlotFussionData
    {
        // Outside fusion view the answer is true for any pet. A refusal also shows a notice, so
        // reading this property can have a visible effect.
        get
        {
            if (!IsFusion || m_PetData?.m_PetTable.Grade != EPatGrade.EP_ANCIENT)
                return true;

            CNotice.Show(CLocalization.GetValue("Text_PetFussion_FailPet"), false);
            return false;
        }
    }

    public void InitPetData(CUIPetListView.PetData _PetData, ToggleGroup _toggleGroup, EPViewList _ViewType)
    {
        // Stored first, because IsFusion reads it and the drawing below depends on that.
        m_ViewType = _ViewType;
        m_SlotToggle.SetSilently(false);
        m_SlotToggle.Group = _toggleGroup;
        m_ToggleGroup = _toggleGroup;
        // Has to be set before DrawPet and the calls after it, which reach the pet through this
        // field.
        m_PetData = _PetData;
        if (_PetData.m_PetTable.Pet_Image.Length > 0)
            DrawPet(_PetData);

        m_SummonsButton.SetActive(false);
        m_SelectFX.SetActive(false);
        m_NewAlarmImage.SetActive(Data.GetNewPetSignal(_PetData.m_nIndex));
        SetPetSummonText();
        if (IsFusion)
            HideAwakeningGradeIcons();
        else
            ShowAwakening();
    }

    /// <summary>Fusion mode: the copies still free to add.</summary>
    public void ReFreshSlotData()
    {
        if (IsFusion)
            m_PetCnt.Text = m_FusionCnt < 1 ? "" : m_FusionCnt.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The test for index 0 matters when no pet is out: an empty slot also has index 0 and would
    /// otherwise match.
    /// </summary>
    public void SetPetSummonText() =>
        m_SummonText.SetActive(
            Data.m_MyPetData.m_nOwnerOID == CActorMyPlayer.MyUID
                && Data.m_MyPetData.m_nIndex != 0
                && Data.m_MyPetData.m_nIndex == GetSlotPetIndex
        );

    public void HideAwakeningGradeIcons()
    {
        m_awakeningBackGrounds.ForEach(piece => piece.SetActive(false));
        m_awakeningGrades.ForEach(icon => icon.SetActive(false));
    }

    public void SetToggleSelect()
    {
        if (IsFusion)
            return;

        // Turned on before SetButtonChange, which decides what to draw from the toggle's state.
        m_SlotToggle.IsOn = true;
        SetButtonChange();
    }

    /// <summary>Draws the selection and the summon button from the toggle.</summary>
    public void SetButtonChange()
    {
        if (!m_SlotToggle.IsOn)
        {
            if (!IsFusion)
                m_SummonsButton.SetActive(false);
            m_SelectFX.SetActive(false);
            return;
        }

        if (IsFusion)
        {
            // Fusion view only flashes: the effect goes on here and ShowCardSelect puts it out
            // after 0.1 seconds. No summon button is offered.
            m_SelectFX.SetActive(true);
            Run(ShowCardSelect());
            return;
        }

        if (ItemWindows.Manager?.IsVisible(UI_UID.ItemInfo) == true)
            CUIItemInfoWindow.GetWindow()?.CloseItemInfoAll(true, true);
        // In list view a pet not owned gets no button; it stays hidden as InitPetData left it.
        if (m_ViewType == EPViewList.EP_BOOKMARKVIEW)
            m_SummonsButton.SetActive(false);
        else if (m_ViewType == EPViewList.EP_LISTVIEW && GetSlotPetUseData)
            ShowSummonButton();
        m_SelectFX.SetActive(true);
    }

    public void SetToggleClose()
    {
        if (IsFusion)
            return;

        // The group is cleared without notifying anyone, so SetButtonChange is called by hand
        // below to remove the effect and the button.
        m_ToggleGroup?.TurnAllOff(notify: false);
        m_SlotToggle.SetSilently(false);
        SetButtonChange();
    }

    /// <summary>Takes a new record; unless <paramref name="ignoreSameIndex"/>, only one of the slot's own pet.</summary>
    public void SetPetDataChange(CNetData.CPetDataNet _NetData, bool ignoreSameIndex)
    {
        // Without ignoreSameIndex a slot whose pet has no record is refused too, since null does
        // not equal the new record's index.
        if (m_PetData is null || (!ignoreSameIndex && m_PetData.m_NetPetData?.m_nPetIdx != _NetData.m_nPetIdx))
            return;

        m_PetData.m_NetPetData = _NetData;
        if (m_PetData.m_PetTable.Pet_Image.Length > 0)
            ShowEffects();
        // Cleared first, because ShowAwakeningSteps only switches icons on.
        m_awakeningGrades.ForEach(icon => icon.SetActive(false));
        ShowAwakeningSteps();
    }

    public IEnumerator ShowCardSelect()
    {
        yield return Wait.Seconds(SelectFlash);
        m_SelectFX.SetActive(false);
    }

    public void RefreshPetEquipItem() => m_EquipItemFX.SetActive(Data.GetPetItemBuff(GetSlotPetIndex));

    public void AddFusionCnt()
    {
        m_FusionCnt++;
        ReFreshSlotData();
    }

    public bool MinusFusionCnt()
    {
        // At 0 nothing changes and false tells the caller that no copy was left to take.
        if (m_FusionCnt - 1 < 0)
            return false;

        m_FusionCnt--;
        ReFreshSlotData();
        return true;
    }

    public void MinusFusionViewCnt(int _nCnt)
    {
        // One copy is always held back for the pet itself: 5 copies with 2 used leave 5 - 2 - 1 =
        // 2, while 3 copies with 4 used give -2, raised to 0. Without a record the count stays as
        // it was.
        if (m_PetData?.m_NetPetData is { } owned)
            m_FusionCnt = Math.Max(owned.m_nCnt - _nCnt - 1, 0);
        ReFreshSlotData();
    }

    public void SetSummonsClick()
    {
        if (m_PetData?.IsOwned != true)
        {
            Log.Info($"Not Using Pet Index {GetSlotPetIndex}");
            return;
        }

        // One button does both jobs: it dismisses the pet if it is the one out and summons it
        // otherwise. The summoned mark follows later, when ChangePetData goes through the slots.
        if (Data.MyPetIndex == GetSlotPetIndex)
            CNetHandler.s_Instance.cs_pet_summon_cancel_req();
        else
            CNetHandler.s_Instance.cs_pet_summon_req(GetSlotPetIndex);
    }

    protected override void OnCreate()
    {
        m_SummonsButton.Clicked.Add(SetSummonsClick);
        m_GrayColor = 0.47058824f;
    }

    protected override void OnDestroy()
    {
        // A timer left running would still fire and touch the button of a destroyed slot.
        m_SummonWait?.Dispose();
        m_PetImage.Sprite = null;
    }

    private void DrawPet(CUIPetListView.PetData entry)
    {
        m_PetImage.Sprite = CSpriteAtlas.GetPetMarkSprite(entry.m_PetTable.Pet_Image);
        m_PetGradeImage.Color = CGameUtility.GetPetGradeColor(entry.m_PetTable.Grade);
        // Fusion is tested first, so an owned pet shows its free copies there instead of its level
        // and experience.
        if (IsFusion)
            DrawFusionMaterial(entry);
        else if (entry.m_NetPetData is { } owned)
            DrawOwned(owned);
        else
            DrawSilhouette();
    }

    private void DrawFusionMaterial(CUIPetListView.PetData entry)
    {
        m_PetImage.Color = Color.White;
        int spare = entry.SpareCopies;
        // Adds up the copies of this pet already placed in the fusion, as the pet window holds
        // them. If that window does not exist, the sum is 0.
        int inFusion = ItemWindows
            .Existing<CUIPet>(UI_UID.Pet)
            ?.m_PetPopup.GetFusionPetData()
            .Where(pair => pair.m_nPetIdx == entry.m_nIndex)
            .Sum(pair => pair.m_nCnt)
            ?? 0;
        // With 5 spare copies and 2 in the fusion, 3 are left. With 1 spare and 2 in the fusion
        // the result is -1, which is logged and set to 0.
        m_FusionCnt = spare - inFusion;
        if (m_FusionCnt < 0)
        {
            Log.Info($"Pet Slot Cnt Error {entry.m_nIndex} : {spare} , {inFusion}");
            m_FusionCnt = 0;
        }

        ReFreshSlotData();
        m_PetExpSlider.SetActive(false);
        m_LearnSkillFX.SetActive(false);
        m_EquipItemFX.SetActive(false);
        m_PetLevel.Text = "";
        m_PetLevelRate.Text = "";
    }

    private void DrawOwned(CNetData.CPetDataNet owned)
    {
        m_PetImage.Color = Color.White;
        // The pet itself takes one copy: 4 copies show 3, and a single copy leaves the label
        // empty.
        int spare = owned.m_nCnt - 1;
        m_PetCnt.Text = spare < 1 ? "" : spare.ToString(CultureInfo.InvariantCulture);
        PetExperience.Show(m_PetExpSlider, m_PetLevelRate, m_PetLevel, owned.m_nLevel, owned.m_nExp);
        ShowEffects();
    }

    private void DrawSilhouette()
    {
        // Black tint leaves only the outline of the picture. The labels and effects are reset as
        // well, because the slot may have shown an owned pet before.
        m_PetImage.Color = Color.Black;
        m_PetCnt.Text = "";
        m_PetLevel.Text = "";
        m_PetLevelRate.Text = "";
        m_PetExpSlider.SetActive(false);
        m_LearnSkillFX.SetActive(false);
        m_EquipItemFX.SetActive(false);
    }

    private void ShowEffects()
    {
        // Both lines below use "!" on the entry and its record, which holds only because this flag
        // is tested first.
        bool shows = !IsFusion && m_PetData?.m_NetPetData is not null;
        m_LearnSkillFX.SetActive(shows && m_PetData!.m_NetPetData!.m_nSkillID > 0);
        m_EquipItemFX.SetActive(shows && Data.GetPetItemBuff(GetSlotPetIndex));
    }

    private void ShowAwakening()
    {
        bool hasAbility = CGameUtility.IsExistPetUniqueAbilityData(GetSlotPetIndex);
        // The backgrounds appear for a pet that has a unique ability, even at step 0; the icons on
        // top count the steps reached.
        m_awakeningBackGrounds.ForEach(piece => piece.SetActive(hasAbility));
        m_awakeningGrades.ForEach(icon => icon.SetActive(false));
        ShowAwakeningSteps();
    }

    private void ShowAwakeningSteps()
    {
        // No record counts as step 0. The loop is capped by the list, so with 5 icons a step of 7
        // lights 5 and does not run past the end.
        int steps = m_PetData?.m_NetPetData?.m_nAwakenStep ?? 0;
        for (int i = 0; i < Math.Min(steps, m_awakeningGrades.Count); i++)
            m_awakeningGrades[i].SetActive(true);
    }

    /// <summary>During the summon cool-down the button waits, grey, and wakes by itself when it ends.</summary>
    private void ShowSummonButton()
    {
        // Both times are in seconds, as their difference goes to FromSeconds: now 100 and end 103
        // keep the button asleep for 3 seconds.
        long now = GameTimer.GetServerTime();
        long end = Data.RePetSummonTime;
        // Dropped before anything else, or a timer from an earlier selection could wake the button
        // before the present cool-down ends.
        m_SummonWait?.Dispose();
        if (now < end)
        {
            CGameUtility.SetButtonActive(m_SummonsButton, false, true);
            m_SummonsText.Color = new Color(m_GrayColor, m_GrayColor, m_GrayColor, 1);
            m_SummonWait = Observable
                .Timer(TimeSpan.FromSeconds(end - now))
                .Subscribe(_ =>
                {
                    CGameUtility.SetButtonActive(m_SummonsButton, true, true);
                    m_SummonsText.Color = Color.White;
                });
        }
        else
        {
            CGameUtility.SetButtonActive(m_SummonsButton, true, true);
            m_SummonsText.Color = Color.White;
        }

        // The same comparison as in SetSummonsClick, so that the label names what a click will
        // request.
        string key = Data.MyPetIndex == GetSlotPetIndex ? "Pet_SummonCancelBtn" : "Pet_SummonBtn";
        m_SummonsText.Text = CGameTable.LocalName.GetValue(key);
        m_SummonsButton.SetActive(true);
    }
}

/*
 * Collects fusion material in m_ListFusionData and mirrors it in the slots of m_Fussionslot.
 * SetFusionPopupData starts a grade with both empty; single copies then come and go through
 * SetViewClickAddPet and SetSlotClickMinusPet, or SetAutoSlotData brings a whole list. Each change
 * ends in ShowFusionButton, which works out from the copies whether they make whole batches.
 * SetFusion tests that again and sends the material, while OnClickReward is a separate path that
 * uses a full fail counter and no material.
 */
namespace Qel;

/// <summary>
/// The fusion of the fusion tab: spare copies of pets of one grade, at most six pets and ten batches, sent once they
/// make whole batches. Grades 3 to 5 count the fusions that drew no higher; a full count buys one that cannot fail.
/// </summary>
public sealed class CUIPetFusionPopup : Component
{
    private const int MostPets = 6;
    private const int MostBatches = 10;

    public Button m_Auto;
    public Button m_Fusion;
    public ToggleGroup m_ToggleGroup;
    public List<CUIPetFusionSlot> m_Fussionslot = [];
    public Label m_NoticeText;
    public CUIPetNewFusionPopup m_NewFusionPopup;
    public Button? m_Probability;
    public SceneObject m_BaseTop;
    public SceneObject m_PickTop;
    public Button m_btnReward;
    public Label m_txtFailedCount;
    public Label m_PickNoticeText;
    public SceneObject m_goBtnRewardFX;
    public SceneObject m_goRewardFX;

    /// <summary>
    /// The first entry stands for the grade of the whole material, which holds because
    /// GetAddFusionPetCount refuses a second grade.
    /// </summary>
    public List<CNetData.CPetCnt> m_ListFusionData = [];
    /// <summary>
    /// EP_MAX means that no grade has been chosen yet; DefaultGuidance then uses the numbers of
    /// EP_NORMAL.
    /// </summary>
    public EPatGrade m_SelectPetGrade = EPatGrade.EP_MAX;

    public List<CNetData.CPetCnt> GetFusionPetData => m_ListFusionData;

    private int Copies => m_ListFusionData.Sum(entry => entry.m_nCnt);

    public static int MaterialCount(EPatGrade grade) =>
        CGameTable.PetPickData.GetPetPickCntData(grade, PetPickType.Fusion);

    public void SetFusionPopupData(EPatGrade _Category)
    {
        m_SelectPetGrade = _Category;
        // The header is chosen from m_SelectPetGrade, so the grade must be stored first.
        SetComposeConfirm();
        m_ToggleGroup.TurnAllOff(notify: false);
        m_Fussionslot.ForEach(slot => slot.InitFusionSlot(m_ToggleGroup));
        // Slots and list are emptied together; a slot left with a pet would no longer have an
        // entry to match it.
        m_ListFusionData.Clear();
        ShowGuidance(DefaultGuidance());
        CGameUtility.SetButtonActive(m_Auto, true, true);
        CGameUtility.SetButtonActive(m_Fusion, false, true);
    }

    /// <summary>The guidance line and the fusion button follow the material.</summary>
    public void ShowFusionButton()
    {
        int copies = Copies;
        // The test for copies comes first because an empty list has no entry 0 to read.
        if (copies < 1 || !CGameTable.PetData.IsKey(m_ListFusionData[0].m_nPetIdx))
        {
            ShowGuidance(DefaultGuidance());
            CGameUtility.SetButtonActive(m_Fusion, false, true);
            return;
        }

        var grade = CGameTable.PetData.GetValue(m_ListFusionData[0].m_nPetIdx).Grade;
        // Item grades are used one step below pet grades here, so pet grade 3 takes the name
        // colour of item grade 2.
        string colour = CGameUtility.GetItemGradeNameColor((EItemGrade)(grade - 1), EItemEquipSlot.IES_UPPER);
        string label = $"<color=#{colour}>{CGameUtility.GetPetGradeText(grade)}</color>";
        int perFusion = MaterialCount(grade);
        // With 4 copies to a fusion, 8 copies are whole and enable the button, 3 copies ask for 1
        // more, and 6 copies report 2 missing and 2 over.
        bool isWhole = perFusion >= 1 && copies >= perFusion && copies % perFusion == 0;
        string guidance =
            perFusion < 1 || isWhole ? ""
            : copies < perFusion ? CLocalization.Format("Text_Pet_Fusion_NeedCard", label, perFusion - copies)
            : CLocalization.Format(
                "Text_Pet_Fusion_CardComplete",
                label,
                perFusion - (copies % perFusion),
                copies % perFusion
            );
        ShowGuidance(guidance);
        CGameUtility.SetButtonActive(m_Fusion, isWhole, true);
    }

    /// <summary>Whether more copies of a pet may join: one grade, six pets and ten batches at the most.</summary>
    public bool GetAddFusionPetCount(uint _PetIdx, EPatGrade _Grade, int _Cnt)
    {
        if (m_ListFusionData.Count == 0)
            return true;
        if (m_ListFusionData.Any(entry => CGameTable.PetData.GetValue(entry.m_nPetIdx).Grade != _Grade))
            return false;
        // Only a pet that is not in the material yet needs a place of its own, so with six pets
        // laid in, more copies of those six may still join.
        if (Entry(_PetIdx) is null && m_ListFusionData.Count > MostPets - 1)
            return false;

        int perFusion = MaterialCount(_Grade);
        // With 4 copies to a fusion the limit is 40. At 38 copies, 2 more are accepted and 3 more
        // are refused. A grade without a material count accepts none here.
        return perFusion > 0 && _Cnt + Copies <= perFusion * MostBatches;
    }

    /// <summary>
    /// Tests no limits itself; GetAddFusionPetCount is the test for those. If no slot fits, neither
    /// the list nor a slot changes.
    /// </summary>
    public void SetViewClickAddPet(uint _PetIdx, int _Cnt)
    {
        CUIPetFusionSlot? slot;
        if (Entry(_PetIdx) is { } entry)
        {
            slot = m_Fussionslot.Find(each => each.m_PetIndex == _PetIdx);
            if (slot is not null)
                entry.m_nCnt += _Cnt;
        }
        else
        {
            slot = m_Fussionslot.Find(each => each.m_PetIndex == 0);
            if (slot is not null)
                m_ListFusionData.Add(new CNetData.CPetCnt { m_nPetIdx = _PetIdx, m_nCnt = _Cnt });
        }

        // SetFusionSlot adds to the slot's own count, so it gets the added copies and not the new
        // total.
        slot?.SetFusionSlot(_PetIdx, _Cnt);
        ShowFusionButton();
    }

    /// <summary>
    /// Lowers only the list's count, since the slot lowers its own. The slot must still hold the
    /// pet's index at this point, or the search fails and the entry keeps its copy.
    /// </summary>
    public void SetSlotClickMinusPet(uint _PetIndex)
    {
        if (m_Fussionslot.Find(each => each.m_PetIndex == _PetIndex) is null || Entry(_PetIndex) is not { } entry)
            return;

        // The last copy removes the entry, so that a pet with no copies neither takes one of the
        // six places nor decides the grade as entry 0.
        if (entry.m_nCnt <= 1)
            m_ListFusionData.Remove(entry);
        else
            entry.m_nCnt--;
        ShowFusionButton();
    }

    public void SetAutoSlot()
    {
        if (ItemWindows.Manager?.IsVisible(UI_UID.Pet) == true)
            ItemWindows.Existing<CUIPet>(UI_UID.Pet)?.SetPetFusionAuto();
    }

    public void SetAutoSlotData(List<CNetData.CPetCnt> _ListData, EPatGrade _Category)
    {
        // The reset has to come first because SetFusionSlot adds to old counts. It also clears the
        // current list, so _ListData must not be the list that GetFusionPetData returns, or it
        // would arrive empty.
        SetFusionPopupData(_Category);
        // The caller's list is kept and not copied, so later additions and removals change that
        // same object.
        m_ListFusionData = _ListData;
        for (int i = 0; i < Math.Min(_ListData.Count, m_Fussionslot.Count); i++)
            m_Fussionslot[i].SetFusionSlot(_ListData[i].m_nPetIdx, _ListData[i].m_nCnt);
        ShowFusionButton();
    }

    /// <summary>Whole batches go to the server, or first to the choice of a new fusion where the grade has one.</summary>
    public void SetFusion()
    {
        if (m_ListFusionData.Count == 0 || !CGameTable.PetData.IsKey(m_ListFusionData[0].m_nPetIdx))
            return;

        var grade = CGameTable.PetData.GetValue(m_ListFusionData[0].m_nPetIdx).Grade;
        int perFusion = MaterialCount(grade);
        // The material count is tested before the remainder is taken, because a count of 0 would
        // make the division throw.
        if (perFusion < 1 || Copies % perFusion > 0)
            return;

        // The pick index is stored before either path goes on; when the grade has no fusion row,
        // the earlier index stays.
        if (CGameTable.PetPickData.FirstIndex(grade, PetPickType.Fusion) is { } pick)
            CNetData.s_Instance.m_nPickIndexForFusion = pick;
        // A grade with new pick data hands the material to m_NewFusionPopup, and no request is
        // sent from here.
        if (CGameTable.PetPickData.GetPetNewPickData(grade))
            m_NewFusionPopup.SetData(m_ListFusionData);
        else
            CNetHandler.s_Instance.cs_pet_compose_req(
                (int)PetPickType.Fusion,
                m_ListFusionData.Count,
                m_ListFusionData
            );
    }

    /// <summary>The header of grades 3 to 5 counts the fusions that drew no higher.</summary>
    public void SetComposeConfirm()
    {
        // Both headers go off first, so exactly one is on at the end: the counter for EP_RARE,
        // EP_HERO and EP_LEGEND, the plain one otherwise.
        m_BaseTop.SetActive(false);
        m_PickTop.SetActive(false);
        bool isFull = ComposeConfirmCheck();
        m_goRewardFX.SetActive(isFull);
        if (FailCounter(m_SelectPetGrade) is not { } fails)
        {
            m_BaseTop.SetActive(true);
            return;
        }

        m_PickTop.SetActive(true);
        m_txtFailedCount.Text = CLocalization.Format(fails.Text, fails.Counter, fails.Threshold);
        m_btnReward.Interactable = isFull;
        m_goBtnRewardFX.SetActive(isFull);
    }

    /// <summary>
    /// A grade without a counter gives false, so its reward can never be claimed.
    /// </summary>
    public bool ComposeConfirmCheck() => FailCounter(m_SelectPetGrade) is { } fails && fails.Counter >= fails.Threshold;

    /// <summary>
    /// The sure fusion gives the grade above the one that counted, so a full counter of grade 3
    /// asks for grade 4. Grades without a counter give EP_NONE.
    /// </summary>
    public EPatGrade GetFusionConfirmGrade() =>
        m_SelectPetGrade is >= EPatGrade.EP_RARE and <= EPatGrade.EP_LEGEND ? m_SelectPetGrade + 1 : EPatGrade.EP_NONE;

    public void SetFusionConfirm()
    {
        var grade = GetFusionConfirmGrade();
        if (
            grade != EPatGrade.EP_NONE
            && CGameTable.PetPickData.FirstIndex(grade, PetPickType.Fusion_Confirm) is { } pick
        )
            CNetData.s_Instance.m_nPickIndexForFusion = pick;
    }

    /// <summary>
    /// Returns true only when this call hid the component, so the caller can tell whether the key
    /// press was used up.
    /// </summary>
    public bool IsEscape()
    {
        if (!Node.IsActive)
            return false;

        SetActive(false);
        return true;
    }

    protected override void OnCreate()
    {
        m_Auto.Clicked.Add(SetAutoSlot);
        m_Fusion.Clicked.Add(SetFusion);
        m_btnReward.Clicked.Add(OnClickReward);
        m_NewFusionPopup.SetActive(false);
        // The probability button is optional, and without it or a label below it the text is left
        // out.
        if (m_Probability?.Node.FindBelow<Label>() is { } label)
            label.Text = CLocalization.GetValue("PetFusion_Prob_Info");
    }

    protected override void OnDestroy()
    {
        // The result popup is a window of its own and would otherwise outlive this component.
        if (ItemWindows.Manager is { } manager)
            manager.DestroyWindow(UI_UID.PetFusion_ResultPopup);
    }

    private void OnClickReward()
    {
        // The counter is tested again at the touch, so the request does not depend on the button's
        // last drawn state.
        if (!ComposeConfirmCheck() || GetFusionConfirmGrade() is EPatGrade.EP_NONE)
            return;

        SetFusionConfirm();
        CNetHandler.s_Instance.cs_pet_compose_confirm_req((int)GetFusionConfirmGrade());
    }

    private string DefaultGuidance()
    {
        // With 4 copies to a fusion the text names 4 for one batch and 40 for all ten.
        int perFusion = MaterialCount(m_SelectPetGrade == EPatGrade.EP_MAX ? EPatGrade.EP_NORMAL : m_SelectPetGrade);
        return CLocalization.Format("Pet_Compose_text", perFusion, perFusion * MostBatches);
    }

    private void ShowGuidance(string text)
    {
        m_NoticeText.SetActive(true);
        m_NoticeText.Text = text;
        m_PickNoticeText.Text = text;
    }

    private CNetData.CPetCnt? Entry(uint pet) => m_ListFusionData.Find(entry => entry.m_nPetIdx == pet);

    /// <summary>The counter of grades 3, 4 and 5, with its text and the count that fills it.</summary>
    private static (string Text, int Counter, int Threshold)? FailCounter(EPatGrade category)
    {
        // Grades 3, 4 and 5 read entries 0, 1 and 2 of the array. Null for any other grade is what
        // makes the callers show the plain header and refuse the reward.
        var counters = CNetData.s_Instance.ArrPetComposeFailPoint;
        var config = CGameTable.PetConfig;
        return category switch
        {
            EPatGrade.EP_RARE => ("Pet_GRADE_EPIC_COUNT", counters[0], config.Pet_GRADE_HERO_COUNT),
            EPatGrade.EP_HERO => ("Pet_GRADE_LEGENDRY_COUNT", counters[1], config.Pet_GRADE_LEGENDRY_COUNT),
            EPatGrade.EP_LEGEND => ("Pet_GRADE_MYTHOLOGY_COUNT", counters[2], config.Pet_GRADE_MYTHOLOGY_COUNT),
            _ => null,
        };
    }
}

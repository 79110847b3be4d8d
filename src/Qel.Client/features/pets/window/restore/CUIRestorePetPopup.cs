/*
 * Replays the last fusion from the record in Data.m_listRestorePet. UIInitial hides the cards,
 * starts the opening effect and requests the record; SetOpen checks it and starts the fade, after
 * which the restore button is enabled. OnClickRestore sends the request, StartFusion moves the
 * cards and clears the record, and DelayClose passes the result on and closes the popup. The timed
 * steps are coroutines started with Run, so their delays overlap instead of adding up.
 */
using System.Collections;

namespace Qel;

/// <summary>
/// Runs the last fusion again from the server's record, as a restore item allows: the recorded pets fade in as
/// cards, fly together when the fusion runs, and the draw result shows what came of it.
/// </summary>
public sealed class CUIRestorePetPopup : CUIPopup
{
    private const float FadeSeconds = 1;
    private const float FadeStagger = 0.5f;
    private const float ButtonDelayPerCard = 0.6f;

    public bool m_blPopup = true;
    public SceneObject m_Group;
    public SceneObject m_Effect_Fusion;
    public StackLayout m_ListGroup;
    public List<CUIPetFusionResultSlot> m_PetSlots = [];
    public List<UiGroup> m_Alpha_Slot = [];
    public SceneObject m_Text_NoPet;
    public Transform m_Trans_SlotMovePoint;
    public Button m_btnRestorePet;
    public float m_fSlotMoveTime = 1;

    // A short pull backwards before the flight.
    public Ease m_EaseSlotMove = Ease.InBack;
    public float m_fStartEffectTime = 3;
    public bool m_blResultEffect;
    public float m_fResutEffectTime = 2;

    private static CNetData Data => CNetData.s_Instance;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        // With m_blPopup off the window does not claim the popup's UID.
        if (m_blPopup)
            UID = UI_UID.RestorePetPopup;
        m_blUseEscape = false;
        m_blCloseDestroy = true;
        base.UIInitial();
        m_btnRestorePet.Clicked.Add(OnClickRestore);
        m_Group.SetActive(false);
        m_Text_NoPet.SetActive(false);
        CGameUtility.SetButtonActive(m_btnRestorePet, false, true);
        m_Effect_Fusion.SetActive(true);
        m_Alpha_Slot.ForEach(fade => fade.Alpha = 0);
        Run(DealyOpen());
        CNetHandler.s_Instance.cs_pet_compose_record_last_req();
    }

    public IEnumerator DealyOpen()
    {
        yield return Wait.Seconds(m_fStartEffectTime);
        m_Group.SetActive(true);
        m_Effect_Fusion.SetActive(false);
    }

    /// <summary>The record has come: its pets, when the record holds a whole batch of its grade.</summary>
    public void SetOpen()
    {
        m_ListGroup.Enabled = true;
        var record = Data.m_listRestorePet;
        // An empty record and one that starts with 0 both mean that there is nothing to restore.
        if (record.Count == 0 || record[0] == 0)
        {
            m_Text_NoPet.SetActive(true);
            return;
        }

        int pets = MaterialCount();
        // The first entries, as many as the grade's material count, must all be filled. With a
        // count of 3, a record of 11, 12, 0 shows the no-pet text; entries past the count are not
        // looked at.
        if (pets > 0 && record.Take(pets).Any(pet => pet == 0))
        {
            m_Text_NoPet.SetActive(true);
            return;
        }

        // Cards start hidden and FadeIn switches on those in use, so slots beyond the batch stay
        // hidden.
        m_Alpha_Slot.ForEach(fade => fade.SetActive(false));
        for (int i = 0; i < Math.Min(pets, m_PetSlots.Count); i++)
            m_PetSlots[i].SetPetImage(record[i]);
        // Waits the same time as DealyOpen but starts counting later, so the cards do not begin to
        // fade before m_Group is shown.
        Run(DealyCardOpen(m_fStartEffectTime, pets));
    }

    public IEnumerator DealyCardOpen(float _delayTime, int _FusionCnt)
    {
        yield return Wait.Seconds(_delayTime);
        // A card starts 0.5 seconds after the one before and takes 1 second, so the fades overlap.
        // With three cards the last starts at 1 second and is full at 2, while the button gets a
        // delay of 3 * 0.6 = 1.8 seconds.
        for (int i = 0; i < Math.Min(_FusionCnt, m_Alpha_Slot.Count); i++)
            Run(FadeIn(m_Alpha_Slot[i], i * FadeStagger));
        CGameUtility.SetButtonActive(m_btnRestorePet, true, _FusionCnt * ButtonDelayPerCard, true);
    }

    /// <summary>The fusion ran: the outer cards join the middle one, and then the result shows.</summary>
    public void StartFusion(PetPickType nPetPickType, List<uint> _listPet)
    {
        // The layout is switched off so that it does not place the cards while the tweens move
        // them; SetOpen switches it on again.
        m_ListGroup.Enabled = false;
        // Must be read before Clear_RestorePet below, because MaterialCount works from the record.
        int pets = MaterialCount();
        if (m_blResultEffect)
        {
            m_Effect_Fusion.SetActive(true);
            // Lengthens both the flight and the wait in DelayClose, which share this field: with
            // the default values 1 + 2 = 3 seconds.
            m_fSlotMoveTime += m_fResutEffectTime;
        }

        // With two materials cards 0 and 1 fly to the meeting point; otherwise cards 0 and 2 do,
        // and card 1 stays in place. The filter below drops an index that has no slot.
        int outer = pets == 2 ? 1 : 2;
        foreach (int card in new[] { 0, outer }.Where(card => card < m_PetSlots.Count))
            Tween
                .Move(m_PetSlots[card].Transform, m_Trans_SlotMovePoint.Position, m_fSlotMoveTime)
                .With(m_EaseSlotMove);
        Data.Clear_RestorePet();
        Run(DelayClose(m_fSlotMoveTime, nPetPickType, _listPet));
    }

    public IEnumerator DelayClose(float _delayTime, PetPickType nPetPickType, List<uint> _listPet)
    {
        yield return Wait.Seconds(_delayTime);
        // The index handed to the result window depends on the pick type: the store index for the
        // range from Pick_Cash to Pick_Gold_Middle, the fusion pick index for a fusion, and 0
        // otherwise. The range test relies on the numeric order of the enum.
        uint various = nPetPickType switch
        {
            >= PetPickType.Pick_Cash and <= PetPickType.Pick_Gold_Middle => Data.m_nStoreIndexForPetPick,
            PetPickType.Fusion => Data.m_nPickIndexForFusion,
            _ => 0,
        };
        PetWindows.OpenDrawResult()?.SetPetFusionResultData(_listPet, various, nPetPickType, 0, true);
        Close();
    }

    private void OnClickRestore()
    {
        var record = Data.m_listRestorePet;
        if (record.Count == 0 || !CGameTable.PetData.IsKey(record[0]))
            return;

        var grade = CGameTable.PetData.GetValue(record[0]).Grade;
        // Stored before the request goes out, because DelayClose reads it for a fusion result. If
        // the table has no fusion pick for the grade, the earlier value stays.
        if (CGameTable.PetPickData.FirstIndex(grade, PetPickType.Fusion) is { } pick)
            Data.m_nPickIndexForFusion = pick;
        CNetHandler.s_Instance.cs_pet_compose_from_record_req();
    }

    /// <summary>The material count of the record's grade.</summary>
    private static int MaterialCount()
    {
        var record = Data.m_listRestorePet;
        // The first pet stands for the whole batch. An empty record or an unknown first pet gives
        // 0, which SetOpen takes as no cards to fill.
        if (record.Count == 0 || !CGameTable.PetData.IsKey(record[0]))
            return 0;

        var grade = CGameTable.PetData.GetValue(record[0]).Grade;
        return CGameTable.PetPickData.GetPetPickCntData(grade, PetPickType.Fusion);
    }

    private static IEnumerator FadeIn(UiGroup fade, float delay)
    {
        yield return Wait.Seconds(delay);
        fade.SetActive(true);
        for (float time = 0; time < FadeSeconds; time += Clock.Delta)
        {
            fade.Alpha = time / FadeSeconds;
            yield return null;
        }
        // The loop stops at the first frame that reaches the full time, so the last value it wrote
        // is below 1.
        fade.Alpha = 1;
    }
}

/*
 * Takes a purchase from the question to the last reveal. AskPurchase leads to Purchase, which
 * sends the request, or in test mode to made-up results; SetResultItemList then fills the slots
 * and starts the series. For each result, SetStart picks the tier and PlayStages chains one to
 * three Wheel turns, the last of which calls RotateComplete. That schedules Reveal and then
 * ContinueSeries, which returns to SetStart until nowSpinCount reaches maxSpinCount.
 */
using System.Collections;

namespace Qel;

// Buying spins and playing them: ordinary tiers stop at once, the two top tiers in stages.
public sealed partial class CUILuckyWheelPopup
{
    private const int ScrollFromReveal = 4;
    private const float ScrollDelay = 0.1f;
    private const int OrdinaryTurns = 10;
    private const int LowestOrdinaryTier = 2;
    private const int HighestOrdinaryTier = 6;

    private static CNetData Data => CNetData.s_Instance;

    private void AskPurchase()
    {
        if (storeData is not { } offer)
            return;

        string question = string.Format(CLocalization.GetValue("Text_LuckyRoulette_Warning"), offer.Roulette_Count);
        CMessageBox.CostShow(
            question,
            CMessageBox.EButtonType.YesNo,
            (uint)EPropertType.DIA,
            offer.Use_Money_Amount,
            0,
            answer =>
            {
                if (answer != CMessageBox.EButtonResult.Ok)
                    return;
                // Test mode plays local results without sending a purchase or running its checks.
                if (isTestMode)
                    SetResultItemList(MadeUpResults(offer));
                else
                    Purchase(offer);
            }
        );
    }

    private void Purchase(CGameTable.SStoreDataInMoney offer)
    {
        var now = GameTimer.ServerTimeToDateTime(GameTimer.GetServerTime());
        // The sale period is checked only when totalSeconds is not 0, and both its limits are
        // inclusive.
        if (totalSeconds != 0 && (now < openTime || now > closeTime))
        {
            CMessageBox.Show(CLocalization.GetValue("Text_Buy_TimeUp"));
            return;
        }
        if (!Data.m_PropertyData.PropertyCheck(EPropertType.DIA, offer.Use_Money_Amount))
        {
            OfferTheStore();
            return;
        }
        // Needs one free inventory place per spin. With 100 places and 10 spins, 90 items leave
        // exactly enough, while 95 give -5 and stop the purchase.
        if (Data.m_MyPlayer.m_byInvenMax - Data.m_listInvenItem.Count - maxSpinCount < 0)
        {
            CMessageBox.Show(CLocalization.GetValue("Text_Inven_NotEnoughSpace"));
            return;
        }
        CNetHandler.s_Instance.cs_store_buy_req(offer.Index, 1);
    }

    /// <summary>Short of diamonds, the second button leads to the store's diamonds.</summary>
    private void OfferTheStore() =>
        CMessageBox.ShowTwoButton(
            CLocalization.GetValue("Text_Buy_NotEnoughCash"),
            CLocalization.GetSysValue(CLocalization.SYS_KEY_TYPE.OkButton),
            CLocalization.GetValue("Text_MonsterCollect_Store"),
            isCostCheckIgnore: true,
            isButtonDefaultColor: false,
            isPositionChange: true,
            answer =>
            {
                // The store button takes the place of Cancel, so that answer is the one that goes
                // on to the store.
                if (answer != CMessageBox.EButtonResult.Cancel)
                    return;
                if (!ProjectSetting.IsOnContentDefine(ContentDefine.CONTENT_SHOP, true))
                    return;

                Close();
                CUIManager.s_Instance.GetCreateWindow<CUIStoreWindow>(UI_UID.Store)?.Open(EStoreCategory.Money);
            }
        );

    /// <summary>
    /// Draws each spin separately from both prize lists, so a prize can repeat. At least one prize
    /// must be loaded. The reward's index goes into m_Index, by which SetStart finds the tier.
    /// </summary>
    private List<CNetData.StRouletteTurnResult> MadeUpResults(CGameTable.SStoreDataInMoney offer)
    {
        var prizes = topRewardList.Concat(etcRewardList).ToList();
        return
        [
            .. Enumerable
                .Range(0, (int)offer.Roulette_Count)
                .Select(_ => prizes[m_Draws.Next(prizes.Count)])
                .Select(prize => new CNetData.StRouletteTurnResult
                {
                    m_Index = prize.index,
                    m_nItemIndex = (int)prize.Reward_Item_index,
                    m_nItemValue = prize.Reward_Item_Value,
                }),
        ];
    }

    public void SetResultItemList(List<CNetData.StRouletteTurnResult> results)
    {
        if (m_goResultList.IsActive)
            RouletteWheel.HideAll(m_trResultItems);

        listSlotItem = [];
        listResultItem = results;
        // The series length follows the results, so each spin has an entry to read.
        maxSpinCount = results.Count;
        if (results.Count == 0)
            return;

        listSlotItem = RouletteWheel.FillResults(m_trResultItems, m_pResultSlot, results);
        SetStart();
    }

    public void SetStart()
    {
        if (isRoulettePlaying)
        {
            SetSkip();
            return;
        }

        m_goDimmed.SetActive(false);
        // Must come before currentTier changes, or the previous tier's highlight would stay lit.
        HighlightOf(currentTier)?.SetActive(false);
        if (CGameTable.RouletteReward.GetValue((uint)listResultItem[nowSpinCount].m_Index) is { } reward)
            currentTier = RouletteWheel.TierIndex(reward.Tier - 1, arrRouletteTier.Length);
        m_goWaiting.SetActive(false);
        m_goSpinSound.SetActive(false);
        // Raised after the result is read: from here on it is the number of the current spin, and
        // Reveal subtracts one to find its slot.
        nowSpinCount++;
        PlayStages();

        m_goResultList.SetActive(true);
        m_btnBack.SetActive(false);
        m_btnRetry.SetActive(false);
        m_txtSkip.Text = CLocalization.Format("Text_Roulette_Skip");
        m_txtRetry.Text = CLocalization.Format("Text_Retry", storeData?.Roulette_Count ?? 0);
        m_goSpinSound.SetActive(true);
        m_btnSkip.SetActive(!isSkip);
    }

    /// <summary>An ordinary tier in one stage; tier 2 and tier 1 first stop on an ordinary tier, then turn on.</summary>
    private void PlayStages()
    {
        // A curve missing from the array becomes null, which Wheel accepts.
        var lastCurve = arrAnimatioCurve.ElementAtOrDefault(0);
        var middleCurve = arrAnimatioCurve.ElementAtOrDefault(1);
        float ordinary = isSkip ? 0 : fRotateDefaultTime;
        switch (currentTier)
        {
            case >= 2:
                Wheel(currentTier, ordinary, OrdinaryTurns, lastCurve, RotateComplete);
                break;
            case 1:
                // The staged turns use their full times even with skip on. Only the last stage
                // passes RotateComplete, so the spin counts as playing throughout.
                Wheel(OrdinaryTier(), fRotateDefaultTime, OrdinaryTurns, null, () =>
                    Wheel(1, fRotateGrade1Time, spinCountTo1, lastCurve, RotateComplete)
                );
                break;
            default:
                Wheel(OrdinaryTier(), fRotateDefaultTime, OrdinaryTurns, null, () =>
                    Wheel(1, fRotateGrade2Time, spinCountTo2, middleCurve, () =>
                        Wheel(0, fRotateGrade1Time, spinCountTo1, lastCurve, RotateComplete)
                    )
                );
                break;
        }
    }

    /// <summary>
    /// The upper bound of Next is exclusive, so the added one lets index 6 be drawn; the range is 2
    /// to 6.
    /// </summary>
    private int OrdinaryTier() =>
        RouletteWheel.TierIndex(m_Draws.Next(LowestOrdinaryTier, HighestOrdinaryTier + 1), arrRouletteTier.Length);

    /// <summary>One stage: the wheel turns on to a stop inside tier index <paramref name="tier"/>.</summary>
    private void Wheel(int tier, float seconds, int turns, EaseCurve? curve, Action then)
    {
        // The previous stage's effects go off while effectIndex still points at them.
        m_goEnd[effectIndex].SetActive(false);
        m_goStart[effectIndex].SetActive(false);
        m_goTurning[effectIndex].SetActive(false);
        effectIndex = tier switch
        {
            0 => 1,
            1 => 2,
            _ => 0,
        };
        m_goStart[effectIndex].SetActive(true);
        m_goEnd[effectIndex].SetActive(false);

        targetValue = RouletteWheel.StopAngle(m_Draws, arrRouletteTier, arrRouletteAngle, tier, 0);
        int current = RouletteWheel.CurrentAngle(m_trWheel);
        // Angles from 180 up count as negative, which lengthens the turn instead of cutting a
        // round short. At 350, with target 90 and ten turns, from is -10 and the wheel turns 3700
        // degrees, again resting at 90.
        int from = current < 180 ? current : current - 360;
        isRoulettePlaying = true;
        m_goTurning[effectIndex].SetActive(true);
        m_Turning = RouletteWheel.Turn(m_trWheel, targetValue + 360 * turns - from, seconds, curve, then);
    }

    /// <summary>The top tiers cannot be cut short.</summary>
    public void SetSkip()
    {
        // Tests the prize's tier, not the stage's, so the first stop on an ordinary tier cannot be
        // skipped either.
        if (currentTier <= 1)
            return;

        m_Turning?.Stop();
        m_Turning = null;
        RouletteWheel.SetAngle(m_trWheel, targetValue);
        RotateComplete();
    }

    private void OnClickSkip()
    {
        if (isSkip)
            return;

        CGameUtility.SetButtonActive(m_btnSkip, false, true);
        // Set even when SetSkip refuses a top tier, so later ordinary spins in the series still
        // take 0 seconds.
        isSkip = true;
        SetSkip();
    }

    /// <summary>
    /// Does nothing unless a spin is playing, so a skip between spins cannot schedule a second
    /// reveal.
    /// </summary>
    public void RotateComplete()
    {
        if (!isRoulettePlaying)
            return;

        m_Turning = null;
        m_goStart[effectIndex].SetActive(false);
        m_goEnd[effectIndex].SetActive(true);
        m_goSpinSound.SetActive(false);
        isRoulettePlaying = false;
        m_goTurning[effectIndex].SetActive(false);
        m_goDimmed.SetActive(true);
        HighlightOf(currentTier)?.SetActive(true);
        m_btnBack.SetActive(false);
        if (isTestMode)
            maxSpinCount = listResultItem.Count;
        if (maxSpinCount < 2 || nowSpinCount >= maxSpinCount)
        {
            m_btnSkip.SetActive(false);
            CGameUtility.SetButtonActive(m_btnSkip, true, true);
            isSkip = false;
        }

        coDelayResultItem?.Stop();
        coDelayResult?.Stop();
        // fDelayGetItemTime must be the shorter delay, because ContinueSeries changes the count
        // that Reveal reads.
        coDelayResultItem = Run(Delayed(fDelayGetItemTime, Reveal));
        coDelayResult = Run(Delayed(fDelayResultTime, ContinueSeries));
    }

    private void Reveal()
    {
        int i = nowSpinCount - 1;
        if (i < 0 || i >= listSlotItem.Count)
            return;

        listSlotItem[i].SetActive(true);
        listSlotItem[i].PlayEffect();
        // The first four items do not scroll the list; from the fifth on, each reveal replaces any
        // scroll still waiting.
        if (i < ScrollFromReveal)
            return;

        coDelayView?.Stop();
        coDelayView = Run(Delayed(ScrollDelay, () => m_ResultScroll.VerticalPosition = 0));
    }

    private void ContinueSeries()
    {
        if (nowSpinCount < maxSpinCount)
        {
            SetStart();
            return;
        }

        // Back to 0 so the next series reads its results from the start; maxSpinCount stays, and
        // Purchase uses it for the inventory check.
        nowSpinCount = 0;
        m_btnBack.SetActive(true);
        m_btnRetry.SetActive(true);
        m_btnSkip.SetActive(false);
    }

    /// <summary>
    /// Gives null for an index outside the array as well as for a tier without a highlight node.
    /// </summary>
    private SceneObject? HighlightOf(int tier) => m_goTierHighlights.ElementAtOrDefault(tier);

    private static IEnumerator Delayed(float seconds, Action step)
    {
        yield return Wait.Seconds(seconds);
        step();
    }
}

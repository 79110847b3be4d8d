/*
 * Plays a list of spin results on the wheel. SetResultListItems fills hidden result slots and
 * calls SetStart, which turns the wheel; RotateComplete then schedules SetResultItems to reveal
 * the item and ContinueSeries to start the next spin or end the series. m_nNowSpinCount ties the
 * steps together: it is the index of the next result before SetStart raises it, and the number of
 * the current spin after. m_blRoulettePlaying lets each turn finish only once.
 */
using System.Collections;

namespace Qel;

// A series of spins: each turns the wheel to its tier, reveals its item, and a moment later the next one follows.
public sealed partial class CUIEventRoulettePopup
{
    private const int MissingTierIndex = 6;
    private const int ScrollFromReveal = 4;
    private const float ScrollDelay = 0.1f;
    private const float ResultRowHeight = 110;
    private const float ResultScrollBase = 500;

    public void SetResultListItems(List<CNetData.StRouletteTurnResult> _result)
    {
        m_List_SlotItem = [];
        m_List_ResultItem = _result;
        if (_result.Count == 0)
            return;

        m_List_SlotItem = RouletteWheel.FillResults(m_trResultItems, m_pResultSlot, _result);
        RouletteWheel.HideAll(m_trResultItems);
        SetStart();
    }

    /// <summary>
    /// Needs an entry in m_List_ResultItem at m_nNowSpinCount. Called while the wheel is turning,
    /// it ends that turn instead of starting another.
    /// </summary>
    public void SetStart()
    {
        if (m_blRoulettePlaying)
        {
            SetSkip();
            return;
        }

        m_Object_Drag.SetActive(false);
        m_Effect_Roulette_Start.SetActive(true);
        m_Effect_Roulette_End.SetActive(false);
        m_Object_SpinSound.SetActive(false);

        var result = m_List_ResultItem[m_nNowSpinCount];
        int tier = CGameTable.RouletteReward.GetValue((uint)result.m_Index) is { } reward
            ? reward.Tier - 1
            : MissingTierIndex;
        tier = RouletteWheel.TierIndex(tier, m_nRouletteTierCount);
        m_nNowSpinCount++;
        m_nTargetValue = RouletteWheel.StopAngle(
            m_Draws,
            m_nRoulletTier,
            m_nRouletteAngle,
            tier,
            m_fEndCollectionAngle
        );

        // Set before the turn starts, because RotateComplete ignores calls while it is false.
        m_blRoulettePlaying = true;
        m_Effect_Roulette.SetActive(true);
        float degrees = m_nTargetValue + 360 * m_nRotateCount;
        if (m_blRotateRight)
            degrees = -degrees;
        // Turn takes a relative angle, so the present one comes off after the sign is chosen. With
        // target 90, ten rounds and the wheel at 30, it turns 3660 degrees; to the right it turns
        // -3720 and rests at -90.
        degrees -= RouletteWheel.CurrentAngle(m_Trans_Roulette);
        var curve = m_AnimationCurve.Count == 0 ? null : m_AnimationCurve[m_Draws.Next(m_AnimationCurve.Count)];
        m_Turning = RouletteWheel.Turn(m_Trans_Roulette, degrees, m_blSkip ? 0 : m_fRotateTime, curve, RotateComplete);

        m_Group_ItemList.SetActive(true);
        m_btnItemList_Close.SetActive(false);
        string skip = CLocalization.Format("Text_Roulette_Skip");
        m_Text_BtnSkip.Text = m_nMaxSpinCount > 1 ? $"{skip} ({m_nNowSpinCount}/{m_nMaxSpinCount})" : skip;
        m_Object_SpinSound.SetActive(true);
        m_btnSkip.SetActive(!m_blSkip);
    }

    /// <summary>The wheel stands at its target at once.</summary>
    public void SetSkip()
    {
        m_Turning?.Stop();
        m_Turning = null;
        RouletteWheel.SetAngle(m_Trans_Roulette, m_blRotateRight ? -m_nTargetValue : m_nTargetValue);
        RotateComplete();
    }

    /// <summary>Skip stays on for the rest of the series.</summary>
    private void OnClickSkip()
    {
        CGameUtility.SetButtonActive(m_btnSkip, false, true);
        if (m_blSkip)
            return;

        m_blSkip = true;
        SetSkip();
    }

    /// <summary>
    /// Reached from the finished turn or from SetSkip; the flag makes a second call for the same
    /// spin do nothing.
    /// </summary>
    public void RotateComplete()
    {
        if (!m_blRoulettePlaying)
            return;

        m_Turning = null;
        m_Effect_Roulette_Start.SetActive(false);
        m_Effect_Roulette_End.SetActive(true);
        m_Object_SpinSound.SetActive(false);
        m_blRoulettePlaying = false;
        m_Effect_Roulette.SetActive(false);
        m_btnItemList_Close.SetActive(false);
        // The last spin clears skip and enables the button again, so the next series starts at
        // normal speed.
        if (m_nMaxSpinCount < 2 || m_nNowSpinCount >= m_nMaxSpinCount)
        {
            m_btnSkip.SetActive(false);
            CGameUtility.SetButtonActive(m_btnSkip, true, true);
            m_blSkip = false;
        }

        m_DelayResultItems?.Stop();
        m_DelayResult?.Stop();
        // The reveal must come before ContinueSeries, which moves or resets the m_nNowSpinCount
        // that SetResultItems reads.
        m_DelayResultItems = Run(Delayed(m_fDelayGetItemTime, SetResultItems));
        m_DelayResult = Run(Delayed(m_fDelayResultTime, ContinueSeries));
    }

    public void SetResultItems()
    {
        int i = m_nNowSpinCount - 1;
        if (i < 0 || i >= m_List_SlotItem.Count)
            return;

        m_List_SlotItem[i].SetActive(true);
        m_List_SlotItem[i].PlayEffect();
        if (i >= ScrollFromReveal)
            Run(Delayed(ScrollDelay, ScrollToLatest));
    }

    /// <summary>
    /// The fifth item is the first to scroll: 5 * 110 - 500 gives an offset of 50, and the tenth
    /// gives 600.
    /// </summary>
    private void ScrollToLatest()
    {
        m_ScrollRect_ResultItemList.StopMovement();
        m_rectTrResultItems.Offset = new Vector2(0, m_nNowSpinCount * ResultRowHeight - ResultScrollBase);
    }

    /// <summary>
    /// After the last spin, the counters return to a single spin and the close and start buttons
    /// come back.
    /// </summary>
    private void ContinueSeries()
    {
        if (m_nNowSpinCount < m_nMaxSpinCount)
        {
            SetStart();
            return;
        }

        m_nNowSpinCount = 0;
        m_nMaxSpinCount = 1;
        m_Text_SpinCount.Text = "1";
        m_btnItemList_Close.SetActive(true);
        m_btnSkip.SetActive(false);
        SetTextInfo();
        CGameUtility.SetButtonActive(m_btnRouletteStart, true, true);
    }

    private static IEnumerator Delayed(float seconds, Action step)
    {
        yield return Wait.Seconds(seconds);
        step();
    }
}

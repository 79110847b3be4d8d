/*
 * Plays the outcome of a make as a timed sequence. SetVisible starts with a black cover that
 * LiftCover takes away, and SetResult starts one coroutine per kind of outcome, each of which
 * waits its own delay and then adds a row. The rows sit under the scroll content and are hidden
 * when the popup closes, ready for the next result.
 */
using System.Collections;

namespace Qel;

/// <summary>Shows what one make gave: successes, big successes with their bonus, failures and a cancel, in turn.</summary>
public sealed class CUIItemMakeResultPopup : CUIPopup
{
    public CUIItemMakeResultPopupSlot m_resultSlot;
    public ScrollView m_scResult;
    public float m_fStartDelay = 0.5f;
    public float m_fDelayToAppear = 0.5f;
    public float m_fDelayCoverOut = 0.5f;
    public SceneObject m_goStartBlackCover;
    public SceneObject m_goStartFx;

    public IEnumerable<CUIItemMakeResultPopupSlot> ShownRows => Rows.Where(row => row.Node.IsActive);

    private IEnumerable<CUIItemMakeResultPopupSlot> Rows =>
        m_scResult.Content!.Node.Children.Select(child => child.Require<CUIItemMakeResultPopupSlot>());

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.ItemMakeReslutPopup;
        UseEscape = true;
        base.UIInitial();
        m_resultSlot.SetActive(false);
    }

    public override void SetVisible(bool blVisible)
    {
        // Compared first, because m_blVisible may already hold the new value after the base call.
        bool changed = blVisible != m_blVisible;
        base.SetVisible(blVisible);
        if (!changed)
            return;

        if (!blVisible)
        {
            foreach (var row in Rows)
                row.SetActive(false);
            return;
        }

        m_goStartFx.SetActive(false);
        m_goStartBlackCover.SetActive(true);
        Run(LiftCover());
    }

    public void SetResult(
        uint _nItemIndex,
        int _nPower,
        int _nSuccessCount,
        int _nBigSuccessCount,
        uint _nBonusIndex,
        int _nBonusCount,
        int _nFailCount,
        int _nCancelReason,
        bool _isSoulEnchanted
    )
    {
        float delay = m_fStartDelay;
        void Schedule(UI_RESULT_TYPE kind, int count, uint bonus = 0, int bonusCount = 0)
        {
            // The coroutines all start at once, so the delay has to add up. With the default
            // values of 0.5 the first row comes at 1 s and the second at 1.5 s. An outcome with
            // count 0 takes no turn, so failures alone also appear at 1 s.
            delay += m_fDelayToAppear;
            Run(ShowRow(delay, _nItemIndex, _isSoulEnchanted, _nPower, count, kind, bonus, bonusCount));
        }

        if (_nSuccessCount > 0)
            Schedule(UI_RESULT_TYPE.Result_Success, _nSuccessCount);
        if (_nBigSuccessCount > 0)
            Schedule(UI_RESULT_TYPE.Result_BigSuccess, _nBigSuccessCount, _nBonusIndex, _nBonusCount);
        if (_nFailCount > 0)
            Schedule(UI_RESULT_TYPE.Result_Fail, _nFailCount);
        // The reason travels in the count parameter; the row's SetSlot turns it into text.
        if (_nCancelReason > 0)
            Schedule(UI_RESULT_TYPE.Result_Cancel, _nCancelReason);
    }

    private IEnumerator LiftCover()
    {
        yield return Wait.Seconds(m_fDelayCoverOut);
        m_goStartBlackCover.SetActive(false);
        m_goStartFx.SetActive(true);
    }

    private IEnumerator ShowRow(
        float delay,
        uint item,
        bool soul,
        int power,
        int count,
        UI_RESULT_TYPE kind,
        uint bonus,
        int bonusCount
    )
    {
        yield return Wait.Seconds(delay);
        var content = m_scResult.Content!.Node.Transform;
        var row = CUIUtile.GetPool(content, m_resultSlot);
        // Must come before SetSlot: the row's OnEnable clears its effects and name, and would wipe
        // what SetSlot had shown.
        row.SetActive(true);
        row.SetSlot(item, soul, power, count, kind, bonus, bonusCount);
    }
}

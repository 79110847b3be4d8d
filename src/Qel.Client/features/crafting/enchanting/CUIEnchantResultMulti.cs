/*
 * Plays back the outcome of enchanting several items at once, one slot per item. The window must
 * be made visible first, since SetVisible resets what SetResult stores. SetResult then hides the
 * icons behind a hint, and a tap on either button starts the coroutine through
 * BeginMultiResultEvent. It walks the levels from m_nBeginPow to m_nGoalPow and ends in
 * DoneMultiEnchantResult, after which either button leads to Escape. The slot, effect and
 * shown-level lists share one index, and results are matched to slots by position.
 */
using System.Collections;

namespace Qel;

/// <summary>
/// Replays a multi-enchant level by level: at each level the items that survive glow and then show their new level,
/// and those that break show a broken mark.
/// </summary>
public sealed class CUIEnchantResultMulti : CUIPopup
{
    /// <summary>
    /// The window rests in RESULT_NOEVENT from opening until the replay starts, in RESULT_EVENTING
    /// while it runs, and in RESULT_DONE once it has ended or the window is hidden. Both buttons
    /// choose their action by this state.
    /// </summary>
    public enum RESULT_TYPE
    {
        RESULT_NOEVENT,
        RESULT_EVENTING,
        RESULT_DONE,
    }

    public Transform m_tfSlotGroup;
    public Button m_btnResultExit;
    public Button m_btnScreenTouchExit;
    public Label m_txResultTitle;
    public SceneObject m_BGFx;

    /// <summary>What the body says while the items wait, hidden, for the replay to start.</summary>
    public SceneObject m_goReadyHint;

    /// <summary>How long each level is shown.</summary>
    public float m_fResultFxDuration = 5.0f;

    /// <summary>When, within a level, the surviving items show their new level.</summary>
    public float m_fResultFxHideDelay = 1.5f;

    public RESULT_TYPE m_nResultEvent = RESULT_TYPE.RESULT_DONE;
    public int m_nBeginPow;
    public int m_nGoalPow;
    public int m_nCurPow;

    private readonly List<CUISlotBase> m_listResultSlot = [];
    private readonly List<SceneObject?> m_listBrokenFx = [];
    private readonly List<SceneObject?> m_listSuccessFx = [];
    private readonly List<SceneObject?> m_listBrokenImg = [];

    // The level that each position's icon shows.
    private readonly List<int> m_listShownLevel = [];
    /// <summary>
    /// SetResult keeps the caller's own list here, so ClearMultiEnchantResult empties that list
    /// too.
    /// </summary>
    private List<CUIEnchant.CMultiEnchantResult> m_listMultiResult = [];
    /// <summary>
    /// True from the start of the replay to its end; it stops a second start and lets the coroutine
    /// pass its first wait.
    /// </summary>
    private bool m_blGetResultData;
    private bool m_blSetResult;
    private Routine? m_display;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        UID = UI_UID.MultiEnchantResult;
        m_blUseEscape = true;
        base.UIInitial();
        m_blGetResultData = false;
        m_blSetResult = false;
        foreach (var holder in m_tfSlotGroup.Node.Children)
        {
            var slot = CUIUtile.AddChild<CUIItemSlot>(holder.Transform, SlotGrid.SlotTemplate, true);
            if (slot is null)
                continue;

            // The slot goes in at index 1, which moves the holder's effects to 2, 3 and 4, the
            // places read below. An absent effect is stored as null so that all lists keep the
            // same length.
            slot.Node.SiblingIndex = 1;
            slot.SetActive(false);
            m_listResultSlot.Add(slot);
            var children = holder.Children;
            m_listBrokenFx.Add(children.ElementAtOrDefault(2));
            m_listSuccessFx.Add(children.ElementAtOrDefault(3));
            m_listBrokenImg.Add(children.ElementAtOrDefault(4));
            m_listShownLevel.Add(-1);
        }

        m_btnResultExit.SetActive(true);
        m_btnResultExit.Clicked.Add(OnExit);
        m_btnScreenTouchExit.Clicked.Add(OnScreenTap);
    }

    /// <summary>
    /// Refused while the items still wait for the replay. During the replay it stops the routine
    /// and clears the results before the base method runs.
    /// </summary>
    public override bool Escape()
    {
        if (m_nResultEvent == RESULT_TYPE.RESULT_NOEVENT)
            return false;

        ClearMultiEnchantResult();
        return base.Escape();
    }

    public override void SetVisible(bool blVisible)
    {
        // Taken before the base call so that only a real change of visibility resets the window; a
        // repeated call with the same value leaves the replay's state alone.
        bool wasVisible = m_blVisible;
        base.SetVisible(blVisible);
        if (blVisible == wasVisible)
            return;

        for (int k = 0; k < m_listResultSlot.Count; k++)
        {
            m_listResultSlot[k].SetItem((CNetData.CItemData?)null);
            m_listShownLevel[k] = -1;
            HideEffects(k);
        }
        m_nBeginPow = 0;
        m_nGoalPow = 0;
        m_nResultEvent = blVisible ? RESULT_TYPE.RESULT_NOEVENT : RESULT_TYPE.RESULT_DONE;
        m_blGetResultData = false;
        m_blSetResult = false;
        m_BGFx.SetActive(false);
        m_goReadyHint.SetActive(false);
    }

    public void SetResult(int _nBeginPow, int _nGoalPower, List<CUIEnchant.CMultiEnchantResult> _listMultiEnchantResult)
    {
        if (m_blSetResult)
            return;

        (m_nGoalPow, m_nBeginPow, m_listMultiResult) = (_nGoalPower, _nBeginPow, _listMultiEnchantResult);
        m_blSetResult = true;
        m_txResultTitle.Text = CLocalization.GetValue("Text_ShowResult");
        for (int k = 0; k < m_listMultiResult.Count && k < m_listResultSlot.Count; k++)
        {
            var result = m_listMultiResult[k];
            // For a failed item m_nFailChance is overwritten with the level at which it broke, one
            // above its last. An item that ended at 6 gets 7, and ShowAtLevel plays its break at
            // level 7.
            if (!result.m_blSuccess)
                result.m_nFailChance = FinalLevel(result) + 1;
            ShowIcon(k, result.m_nBeforePow);
            m_listResultSlot[k].SetActive(false);
        }
        m_goReadyHint.SetActive(true);
        m_btnScreenTouchExit.SetActive(true);
    }

    public void BeginMultiResultEvent()
    {
        if (m_blGetResultData)
            return;

        m_blGetResultData = true;
        m_btnScreenTouchExit.SetActive(false);
        m_BGFx.SetActive(true);
        m_goReadyHint.SetActive(false);
        m_txResultTitle.Text = CLocalization.GetValue("Text_EnchantResult");
        if (m_nResultEvent == RESULT_TYPE.RESULT_NOEVENT)
            m_display = Run(IMultiEnchantResultFx());
    }

    public IEnumerator IMultiEnchantResultFx()
    {
        yield return Wait.Until(() => m_blGetResultData);
        m_nResultEvent = RESULT_TYPE.RESULT_EVENTING;
        // With items at 3 and 5 and a start of 3, level 3 is skipped since nothing stands at 2,
        // level 4 raises the first item while the second stays still, and level 6 raises both, if
        // neither breaks.
        for (int level = m_nBeginPow; level <= m_nGoalPow; level++)
        {
            m_nCurPow = level;
            HideMultiEnchantSlot();
            if (IsSkipCurrentPow(level))
                continue;

            for (int k = 0; k < m_listMultiResult.Count && k < m_listResultSlot.Count; k++)
                ShowAtLevel(k, level);

            // ShowResultItemSlot has to run before the level's time is up: it reads m_nCurPow when
            // it fires and records the shown levels from which IsSkipCurrentPow judges the next
            // level. m_fResultFxHideDelay must therefore stay below m_fResultFxDuration.
            After(m_fResultFxHideDelay, ShowResultItemSlot);
            yield return Wait.Seconds(m_fResultFxDuration);
            if (m_nCurPow < m_nGoalPow && IsMultiEnchantOver(level))
                break;
        }
        DoneMultiEnchantResult();
    }

    /// <summary>The surviving items show the level just reached; the broken ones their last.</summary>
    public void ShowResultItemSlot()
    {
        for (int k = 0; k < m_listMultiResult.Count && k < m_listResultSlot.Count; k++)
        {
            var result = m_listMultiResult[k];
            // An item that started at or above this level was already drawn by ShowAtLevel.
            if (result.m_nBeforePow >= m_nCurPow)
                continue;

            bool survives = result.m_blSuccess || m_nCurPow < result.m_nFailChance;
            ShowIcon(k, survives ? m_nCurPow : FinalLevel(result));
            m_listResultSlot[k].SetActive(survives);
        }
    }

    /// <summary>A level is shown only when some item stands one below it.</summary>
    public bool IsSkipCurrentPow(int _nPow) => !m_listShownLevel.Take(m_listMultiResult.Count).Contains(_nPow - 1);

    /// <summary>Every item has broken below this level.</summary>
    public bool IsMultiEnchantOver(int _nPow) =>
        m_listMultiResult.All(result => !result.m_blSuccess && result.m_nFailChance < _nPow);

    public void HideMultiEnchantSlot()
    {
        for (int k = 0; k < m_listMultiResult.Count && k < m_listResultSlot.Count; k++)
        {
            m_listResultSlot[k].SetActive(false);
            HideEffects(k);
        }
    }

    /// <summary>
    /// Draws the item's end state: its last level, and the broken mark if it failed. ShowAtLevel
    /// also uses it during the replay for items that broke at an earlier level.
    /// </summary>
    public void DoneMultiEnchantResultSlot(int _nSlot)
    {
        HideEffects(_nSlot);
        var result = m_listMultiResult[_nSlot];
        ShowIcon(_nSlot, FinalLevel(result));
        m_listBrokenImg[_nSlot]?.SetActive(!result.m_blSuccess);
    }

    public void DoneMultiEnchantResult()
    {
        for (int k = 0; k < m_listMultiResult.Count && k < m_listResultSlot.Count; k++)
            DoneMultiEnchantResultSlot(k);
        m_btnScreenTouchExit.SetActive(true);
        m_blGetResultData = false;
        m_blSetResult = false;
        m_nResultEvent = RESULT_TYPE.RESULT_DONE;
    }

    public void ClearMultiEnchantResult()
    {
        m_display?.Stop();
        m_display = null;
        // With no results left, a delayed ShowResultItemSlot that still fires finds nothing to
        // draw.
        m_listMultiResult.Clear();
        for (int k = 0; k < m_listResultSlot.Count; k++)
        {
            m_listResultSlot[k].SetItem((CNetData.CItemData?)null);
            m_listShownLevel[k] = -1;
            HideEffects(k);
        }
        m_nResultEvent = RESULT_TYPE.RESULT_DONE;
        m_blGetResultData = false;
        m_blSetResult = false;
    }

    /// <summary>
    /// For an item that started at 3 and broke at 6, levels up to 3 show it still, 4 and 5 make it
    /// glow, 6 plays the break, and from 7 on it shows its end state.
    /// </summary>
    private void ShowAtLevel(int k, int level)
    {
        var result = m_listMultiResult[k];
        int before = result.m_nBeforePow;
        if (before >= level)
        {
            ShowIcon(k, before);
            m_listResultSlot[k].SetActive(true);
            return;
        }

        int failsAt = result.m_nFailChance;
        if (result.m_blSuccess || level < failsAt)
            m_listSuccessFx[k]?.SetActive(true);
        else if (level == failsAt)
            m_listBrokenFx[k]?.SetActive(true);
        else
            DoneMultiEnchantResultSlot(k);
    }

    /// <summary>
    /// Starts the replay while it waits; at any later point, even in mid-replay, it goes to Escape,
    /// so this button also cuts the replay short.
    /// </summary>
    private void OnExit()
    {
        if (m_nResultEvent == RESULT_TYPE.RESULT_NOEVENT)
            BeginMultiResultEvent();
        else
            Escape();
    }

    private void OnScreenTap()
    {
        switch (m_nResultEvent)
        {
            case RESULT_TYPE.RESULT_DONE:
                Escape();
                break;
            case RESULT_TYPE.RESULT_EVENTING:
                m_btnScreenTouchExit.SetActive(false);
                break;
            case RESULT_TYPE.RESULT_NOEVENT:
                BeginMultiResultEvent();
                break;
        }
    }

    /// <summary>
    /// Records the level along with the icon, since IsSkipCurrentPow reads it. A result without an
    /// item changes neither.
    /// </summary>
    private void ShowIcon(int k, int level)
    {
        var item = m_listMultiResult[k].m_pEnchantItem;
        if (item is null)
            return;

        m_listResultSlot[k].SetIcon(item.m_item_index, EEquipType.ET_None, 1, level, false, false);
        m_listShownLevel[k] = level;
    }

    private void HideEffects(int k)
    {
        m_listBrokenFx[k]?.SetActive(false);
        m_listSuccessFx[k]?.SetActive(false);
        m_listBrokenImg[k]?.SetActive(false);
    }

    /// <summary>
    /// A result without an item counts as level 0.
    /// </summary>
    private static int FinalLevel(CUIEnchant.CMultiEnchantResult result) => result.m_pEnchantItem?.m_cPower ?? 0;
}

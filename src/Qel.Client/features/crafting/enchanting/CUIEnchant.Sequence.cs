/*
 * Runs one enchant from the press to the shown result. A Do method checks its conditions, lets
 * BeginSequence fix the level range, sends the request and starts an effect with a timed end. Two
 * things must then happen in either order: the effect ends, which starts the closing coroutine,
 * and a Res method stores the answer and clears m_blReqEnchant, which that coroutine waits for.
 * The result is shown in the window or in a popup, and the next step's preview follows once
 * IsEndEnchantEvent is true.
 */
using System.Collections;

namespace Qel;

// From the button press to the result: the request, its effect, the answer and how the result is shown.
public sealed partial class CUIEnchant
{
    private const float NoticeSeconds = 2;
    private const float NextPreviewDelay = 0.5f;

    /// <summary>The highest grade whose results below level 6 are shown in the window itself.</summary>
    private const EItemGrade HighestInWindowGrade = EItemGrade.IG_EPIC;
    /// <summary>
    /// Exclusive: a result that started from +5 can still be shown in the window, one from +6
    /// cannot.
    /// </summary>
    private const int InWindowLevelLimit = 6;

    public Button m_btnEnchant;
    public Label m_txtEnchantButton;
    public SceneObject m_goEnchantFx;
    public SceneObject m_goSoulEnchantFx;
    public SceneObject m_goEnchantSuccessFx;
    public SceneObject m_goEnchantSuccessFx2;
    public SceneObject m_goEnchantSuccessFx3;
    public SceneObject m_goEnchantFail;
    public SceneObject m_goSafeEnchantNoticeSuccess;
    public SceneObject m_goSafeEnchantNoticeFail;

    /// <summary>How long the request's effect plays; the layout's stand-in for the length of its particles.</summary>
    public float m_fEnchantFxLength = 1.5f;
    public float m_fSoulEnchantFxLength = 1.5f;

    /// <summary>Added to the effect's length before the result is shown.</summary>
    public float m_fResultDelay = -0.5f;

    /// <summary>
    /// True from the press until the closing coroutine has the answer; a refusal for gold or
    /// scrolls takes it back at once.
    /// </summary>
    public bool m_blDoingEnchant;
    /// <summary>
    /// True while an answer is outstanding. The closing coroutines wait on it, so each answer has
    /// to clear it, failures included.
    /// </summary>
    public bool m_blReqEnchant;
    public bool m_blEnchantSuccess;
    /// <summary>
    /// The change in level, not the level reached: 1 for a plain success, 0 for a failure, -1 for a
    /// minus scroll.
    /// </summary>
    public int m_nEnchantLevel;
    /// <summary>
    /// The first and last target levels, fixed at the press. An item at +3 going to +6 has 4 and 6;
    /// a single step has 4 in both.
    /// </summary>
    public int m_nStartEnchant;
    public int m_nEndEnchant;
    /// <summary>
    /// The player's present choice, which may change while a result is still being shown; the field
    /// after it keeps the choice that was sent.
    /// </summary>
    public EDirectEnchantType m_eDirectEnchantType;
    public EDirectEnchantType m_eReqDirectEnchantType;

    // The preview of the step after a result, while it waits to be drawn.
    private Routine? m_nextStepPreview;

    public void ResEnchant(Protocol.ErrorCode _nRet, bool _blResult, int _nEnchantLevel, long _lGold)
    {
        // Only a successful call carries a level change and a new gold amount worth storing.
        if (_nRet == Protocol.ErrorCode.ERR_SUCCESS)
        {
            m_blEnchantSuccess = _blResult;
            m_nEnchantLevel = _nEnchantLevel;
            Data.m_PropertyData.Gold = _lGold;
        }
        // Runs for an error as well, or IEndEnchant would wait for the answer without end.
        ReleaseButton();
    }

    public void ResEnchantSafe(bool _blResult)
    {
        m_blEnchantSuccess = _blResult;
        // Counts the steps from the range fixed at the press: 4 to 6 gives 3, and a direct choice
        // of one step, 5 to 5, gives 1.
        m_nEnchantLevel = _blResult ? m_nEndEnchant - m_nStartEnchant + 1 : 0;
        ReleaseButton();
    }

    public void ResSoulEnchant(Protocol.ErrorCode _nRet)
    {
        m_blEnchantSuccess = _nRet == Protocol.ErrorCode.ERR_SUCCESS;
        ReleaseButton();
    }

    public void ResSpiritEnchant(Protocol.ErrorCode _nRet) => ResSoulEnchant(_nRet);

    /// <summary>
    /// The button comes back before the effect has finished, which is what lets a second press skip
    /// the rest of the effect through BeginSequence.
    /// </summary>
    private void ReleaseButton()
    {
        m_btnEnchant.Interactable = true;
        m_blReqEnchant = false;
    }

    private void DoEnchant()
    {
        if (m_item is null || m_material is null)
            return;

        if (CGameUtility.HasRuneInEquipment(m_item))
        {
            // Copied to a local, so the confirmation acts on this item even if the slot holds
            // another one by then.
            ulong uid = m_item.m_item_uid;
            RuneUIUtility.ShowExportingMessage(() => CNetHandler.s_Instance.cs_rune_unequip_all_req(uid), null);
            return;
        }

        // Only a single step from the safe level or above asks for a free place in the bag. With a
        // safe level of 6 that starts at +6; direct choices end at or below the safe level and
        // skip the check.
        bool isRiskyStep = m_eDirectEnchantType == EDirectEnchantType.DET_None && m_item.m_cPower >= m_nSafeEnchant;
        if (isRiskyStep && Data.InventoryRemainingCount <= 0)
        {
            CNotice.Show(CLocalization.GetValue("msg_Enchantlimite"));
            return;
        }

        if (!BeginSequence(m_eDirectEnchantType))
            return;

        IsEndEnchantEvent = false;
        m_blReqEnchantFX = true;
        ReqEnchant();
        m_blReqEnchant = true;
        PlayRequestEffect(m_goEnchantFx, m_fEnchantFxLength);
    }

    private void DoSoulEnchant() => DoSoulKindEnchant(CNetHandler.s_Instance.cs_item_soul_enchant_req);

    private void DoSpiritEnchant() => DoSoulKindEnchant(CNetHandler.s_Instance.cs_item_spirit_enchant_req);

    /// <summary>
    /// Soul and spirit share all checks, the effect and the flags; only the request passed in as
    /// send differs. Unlike equipment, they need a free bag place every time.
    /// </summary>
    private void DoSoulKindEnchant(Action<ulong, ulong> send)
    {
        if (m_item is null || m_material is null)
            return;

        if (Data.InventoryRemainingCount < 1)
        {
            CNotice.Show(CLocalization.GetValue("msg_SoulEnchantlimite"));
            return;
        }

        // No direct choice applies here, so the range is one level and one scroll is enough.
        if (!BeginSequence(EDirectEnchantType.DET_None))
            return;

        IsEndEnchantEvent = false;
        m_blReqEnchantFX = true;
        send(m_item.m_item_uid, m_material.m_item_uid);
        m_btnEnchant.Interactable = false;
        m_blReqEnchant = true;
        PlayRequestEffect(m_goSoulEnchantFx, m_fSoulEnchantFxLength);
    }

    /// <summary>
    /// The common start of every kind. A press while the effect of an answered request still plays ends it at
    /// once instead. False when nothing is to be sent.
    /// </summary>
    private bool BeginSequence(EDirectEnchantType direct)
    {
        m_blDoingEnchant = true;
        // A sequence has begun and its answer is in, but the result is not yet shown. The press
        // then skips ahead instead of sending a second request.
        if (!IsEndEnchantEvent && !m_blReqEnchant)
        {
            CancelCalls(EnchantNoticeEnd);
            EnchantNoticeEnd();
            // The timed call is withdrawn before the direct one below, or the result would be
            // handled twice.
            CancelCalls(EndEnchantFx);
            m_btnEnchant.Interactable = false;
            EndEnchantFx();
            return false;
        }

        if (Data.m_PropertyData.Gold < m_lEnchantCost)
        {
            m_blDoingEnchant = false;
            CMessageBox.Show(CLocalization.GetValue("msg_no_gold"), CMessageBox.EButtonType.OkCancel, OpenMoneyStore);
            return false;
        }

        int level = m_item!.m_cPower;
        m_nStartEnchant = level + 1;
        // With a safe level of 6 and an item at +3, the end is 6 for the maximum, 5 for the one
        // before it and 4 for a single step.
        m_nEndEnchant = direct switch
        {
            EDirectEnchantType.DET_Max => m_nSafeEnchant,
            EDirectEnchantType.DET_MaxBefore => m_nSafeEnchant - 1,
            _ => level + 1,
        };
        // One scroll is needed per level, so going from +3 to +6 takes three.
        if (m_material!.m_cCnt < m_nEndEnchant - level)
        {
            m_blDoingEnchant = false;
            CMessageBox.Show(CLocalization.GetValue("msg_not_enough_material"));
            return false;
        }

        // A notice timer left from the previous result would fire during the new effect and hide
        // it, because EnchantNoticeEnd switches off the request effects too.
        CancelCalls(EnchantNoticeEnd);
        EnchantNoticeEnd();
        return true;
    }

    private static void OpenMoneyStore(CMessageBox.EButtonResult answer)
    {
        if (answer == CMessageBox.EButtonResult.Ok)
            CUIManager.s_Instance.GetCreateWindow<CUIStoreWindow>(UI_UID.Store)?.Open(EStoreCategory.Money);
    }

    private void ReqEnchant()
    {
        // Kept apart from the live choice, as the preview after the result must follow what was
        // sent.
        m_eReqDirectEnchantType = m_eDirectEnchantType;
        var net = CNetHandler.s_Instance;
        if (m_eDirectEnchantType == EDirectEnchantType.DET_None)
            net.cs_item_enchant_req(m_item!.m_item_uid, m_material!.m_item_uid);
        else
            net.cs_item_enchant_safe_req(m_item!.m_item_uid, m_material!.m_item_uid, m_nEndEnchant);
        m_btnEnchant.Interactable = false;
    }

    private void PlayRequestEffect(SceneObject effect, float length)
    {
        effect.SetActive(true);
        // Keeps a single end pending, so that one request leads to one result.
        CancelCalls(EndEnchantFx);
        // With the default values this waits 1.5 - 0.5 = 1 second. The lower bound of 0 covers an
        // effect shorter than the negative delay.
        After(Math.Max(0, length + m_fResultDelay), EndEnchantFx);
    }

    private void EndEnchantFx()
    {
        // The request's effect has played out.
        m_goEnchantFx.SetActive(false);
        m_goSoulEnchantFx.SetActive(false);
        switch (EnchantType)
        {
            case EEnchantType.ET_Equipment:
                Run(IEndEnchant());
                break;
            case EEnchantType.ET_Soul:
                Run(IEndSoulEnchant(isSpirit: false));
                break;
            case EEnchantType.ET_Spirit:
                Run(IEndSoulEnchant(isSpirit: true));
                break;
            default:
                Log.Error($"Unknown enchant kind {EnchantType}");
                break;
        }
        m_blReqEnchantFX = false;
    }

    private IEnumerator IEndEnchant()
    {
        // The effect may end before the answer comes; nothing about the result may be read until
        // then.
        yield return Wait.While(() => m_blReqEnchant);
        m_blDoingEnchant = false;

        int levelNow = m_item?.m_cPower ?? 0;
        // Looked up again by its uid, since the answer may have replaced the item or removed it
        // from the bag. Null means that it is no longer there.
        var answered = m_item is null ? null : Data.m_dicInvenItem.GetValueOrDefault(m_item.m_item_uid);
        // Taken from the range fixed at the press, because the item's own level may already be the
        // new one.
        int levelBefore = m_nStartEnchant - 1;
        // A missing item or row makes the grade comparison false, so such a case does not count as
        // gentle.
        bool isGentle = m_item?.Row?.Grade <= HighestInWindowGrade && levelBefore < InWindowLevelLimit;
        if (m_blSafeEnchant || isGentle)
        {
            ShowResultInWindow();
        }
        else if (ItemWindows.Manager?.OpenWindow<CUIEnchantResult>(UI_UID.EnchantResult) is { } popup && m_item is { })
        {
            // If the item is gone from the bag, the popup gets the slotted item and its old level
            // instead.
            levelNow = answered?.m_cPower ?? levelBefore;
            popup.SetResult(answered ?? m_item, m_blEnchantSuccess, levelBefore, levelNow, IsUsedSafeEnchantScroll());
        }
        else
        {
            ShowResultInWindow();
        }
        PreviewTheNextStepSoon();
    }

    /// <summary>Starts the wait for the next step's preview, in place of one that an earlier result left waiting.</summary>
    private void PreviewTheNextStepSoon()
    {
        DropTheNextStepPreview();
        m_nextStepPreview = Run(PreviewTheNextStep());
    }

    /// <summary>
    /// Called when the preview is drawn anew for another item, scroll or direct choice: the preview of the step after
    /// the last result would land over it.
    /// </summary>
    private void DropTheNextStepPreview()
    {
        m_nextStepPreview?.Stop();
        m_nextStepPreview = null;
    }

    /// <summary>
    /// The next step's preview follows the result by a moment, and never comes before a result popup reveals it: a
    /// preview one level on would tell the player that the step succeeded.
    /// </summary>
    private IEnumerator PreviewTheNextStep()
    {
        yield return Wait.Seconds(NextPreviewDelay);
        yield return Wait.Until(() => IsEndEnchantEvent);
        EndSafeSuccessFx();
    }

    private void ShowResultInWindow()
    {
        // Several levels at once use the basic success effect, so their count, such as 3, is not
        // looked up among the single-scroll effects.
        if (m_nStartEnchant != m_nEndEnchant)
        {
            Replay(m_goEnchantSuccessFx);
        }
        else
        {
            switch (m_nEnchantLevel)
            {
                // A minus scroll that takes off a level has worked as intended, so -1 plays the
                // success effect.
                case -1 or 1:
                    Replay(m_goEnchantSuccessFx);
                    break;
                case 0:
                    Replay(m_goEnchantFail);
                    break;
                case 2:
                    Replay(m_goEnchantSuccessFx2);
                    break;
                case 3:
                    Replay(m_goEnchantSuccessFx3);
                    break;
                default:
                    Log.Error($"An enchant changed the level by {m_nEnchantLevel}");
                    break;
            }
        }

        Replay(m_blEnchantSuccess ? m_goSafeEnchantNoticeSuccess : m_goSafeEnchantNoticeFail);
        // An older timer would otherwise hide this notice before its 2 seconds are over.
        CancelCalls(EnchantNoticeEnd);
        After(NoticeSeconds, EnchantNoticeEnd);
        // Marks the sequence as finished, which releases the waiting next-step preview and lets
        // the next press send a request.
        IsEndEnchantEvent = true;
        SetItemSlotByResult();
    }

    private IEnumerator IEndSoulEnchant(bool isSpirit)
    {
        yield return Wait.While(() => m_blReqEnchant);
        m_blDoingEnchant = false;

        if (m_item is not null && ItemWindows.Manager?.OpenWindow<CUIEnchantResult>(UI_UID.EnchantResult) is { } popup)
        {
            // Prefers the bag's item, which reflects the answer, and falls back to the slotted one
            // if the bag no longer has it.
            var item = Data.m_dicInvenItem.GetValueOrDefault(m_item.m_item_uid) ?? m_item;
            if (isSpirit)
                popup.SetSpiritResult(item, m_blEnchantSuccess);
            else
                popup.SetSoulResult(item, m_blEnchantSuccess);
        }

        // Null once the last scroll of the stack is used up, which empties the scroll slot. The
        // slots are refreshed only after the popup has received the item.
        var scroll = m_material is null ? null : Data.m_dicInvenItem.GetValueOrDefault(m_material.m_item_uid);
        SetMaterial(scroll);
        // The item stays for another try only after a failure with scrolls left; a success or a
        // spent stack clears its slot.
        bool keepsItem = scroll is not null && !m_blEnchantSuccess;
        SetItem(keepsItem && m_item is not null ? Data.m_dicInvenItem.GetValueOrDefault(m_item.m_item_uid) : null);
        PreviewTheNextStepSoon();
    }

    /// <summary>Draws the preview of the step that follows the result.</summary>
    private void EndSafeSuccessFx()
    {
        bool isFilled = m_item is not null && m_material is not null;
        // After a direct run to +6 the preview shows 7. After a single step from +3 the start of 4
        // is shifted by the change: 5 after a success, 4 again after a failure. A minus step from
        // +5 gives 6 - 1 = 5, one above the new +4.
        if (m_eReqDirectEnchantType != EDirectEnchantType.DET_None)
            ShowItemEffects(isFilled, m_nEndEnchant + 1, m_nEndEnchant + 1);
        else
            ShowItemEffects(isFilled, m_nStartEnchant + m_nEnchantLevel, m_nEndEnchant + m_nEnchantLevel);
        // Reset after use, so that a later soul or single result is not treated as a direct one.
        m_eReqDirectEnchantType = EDirectEnchantType.DET_None;
    }

    private void EnchantNoticeEnd() => HideEffects();

    private void HideEffects()
    {
        m_goEnchantFx.SetActive(false);
        m_goEnchantSuccessFx.SetActive(false);
        m_goEnchantSuccessFx2.SetActive(false);
        m_goEnchantSuccessFx3.SetActive(false);
        m_goEnchantFail.SetActive(false);
        m_goSafeEnchantNoticeSuccess.SetActive(false);
        m_goSafeEnchantNoticeFail.SetActive(false);
        m_goSoulEnchantFx.SetActive(false);
    }

    private static void Replay(SceneObject effect)
    {
        // An effect that is still active is switched off first, so that switching it on starts it
        // from the beginning.
        if (effect.IsActive)
            effect.SetActive(false);
        effect.SetActive(true);
    }
}

/*
 * Moves the regrant tab from the button press to the server's answer by assigning State, which
 * redraws the tab through UIUpdate each time. ReqRegrant starts the effect, OnUpdate watches it,
 * and EndEffect sends the request. ACK_WAIT then lasts until CNetHandler calls ResRegrant,
 * ResRegrantConfirm or SetError. Both sending methods check the connection first and treat a lost
 * one as an error, since no answer would come to end the wait.
 */
using static Qel.CUISoulStoneViewRegrant.EState;

namespace Qel;

// The re-roll: the start effect, the request when it ends or at a tap, then the choice between old and new options.
public sealed partial class CUISoulStoneViewRegrant
{
    protected override void OnUpdate()
    {
        // EndEffect leaves EFFECT_PLAY on each of its paths, so this check also keeps the request
        // from going out again on the next frame.
        if (State != EFFECT_PLAY)
            return;

        // A missing window gives null, which is not true, so the effect then counts as over and
        // the run can't hang.
        bool isEffectOver = SoulStoneWindow?.m_uiEff.psStartEnchant.IsPlaying != true;
        if (isEffectOver || (m_coPlayEffect is not null && CGameUtility.GetMouseDownOrTouch()))
            EndEffect();
    }

    private void ReqRegrant(ulong _targetUid, ulong _materialUid)
    {
        // The uids serve only the log. EndEffect reads both slots again when it sends, and taps
        // can't change them during EFFECT_PLAY.
        CSoulStoneHelper.Log($"ReqRegrant! target uid: {_targetUid} , material uid: {_materialUid}");
        if (SoulStoneWindow is not { } window)
            return;

        window.m_uiEff.StopAllEffects();
        m_coPlayEffect = Run(window.m_uiEff.PlayEffectStartEnchant());
        State = EFFECT_PLAY;
    }

    private void EndEffect()
    {
        m_coPlayEffect?.Stop();
        m_coPlayEffect = null;
        // Needed for a tap, which comes while the effect is still playing.
        SoulStoneWindow?.m_uiEff.StopAllEffects();
        if (!CNetHandler.s_Instance.IsConnected())
        {
            SetError(Protocol.ErrorCode.ERR_UNKNOWN);
            return;
        }

        CNetHandler.s_Instance.cs_stone_regrant_req(Target?.m_item_uid ?? 0, Material?.m_item_uid ?? 0);
        CLoading.Circle = true;
        State = ACK_WAIT;
    }

    private void ReqRegrantConfirm(ulong _targetUid, bool _bIsChange)
    {
        CSoulStoneHelper.Log($"ReqRegrantConfirm! target uid: {_targetUid} , is change: {_bIsChange}");
        if (!CNetHandler.s_Instance.IsConnected())
        {
            SetError(Protocol.ErrorCode.ERR_UNKNOWN);
            return;
        }

        CNetHandler.s_Instance.cs_stone_regrant_confirm_req(_targetUid, _bIsChange ? 1 : 0);
        CLoading.Circle = true;
        State = ACK_WAIT;
    }

    /// <summary>
    /// Limits are inclusive for gold and exclusive for the count: gold equal to the price is
    /// enough, and a stone with 4 re-rolls used may go once more, but one with 5 may not.
    /// </summary>
    private bool CanRegrant() =>
        Material is { m_cCnt: >= 1 }
        && Target is { m_cCnt: >= 1 } stone
        && stone.m_cRegrant < CSoulStoneHelper.MAX_REGRANT_COUNT
        && CNetData.s_Instance.m_PropertyData.Gold >= GetRegrantGold(stone);

    /// <summary>
    /// The price stands in the stone's own table row. An empty slot, or an item that is no soul
    /// stone, costs 0.
    /// </summary>
    private static long GetRegrantGold(CNetData.CItemData? stone) =>
        stone is { m_item_uid: not 0, Row: CGameTable.SItemDataSoulStone row } ? row.m_RegrantGold : 0;

    private void UIUpdate(EState state)
    {
        if (SoulStoneWindow is not { } window)
            return;

        // Each answer lowers the circle that its request raised. Rest follows the answers, or comes with no request.
        bool isBlocked = state is EFFECT_PLAY or ACK_WAIT or AFTER_REGRANT_REQ;
        window.m_uiEff.SetBlock(isBlocked);

        // Target, Material and CanRegrant read from these slots, so both are refreshed before
        // anything below asks.
        ViewSlot.Refresh(SlotStoneForRegrant);
        ViewSlot.Refresh(SlotMaterial);
        m_goMaterialEmptyEffect.SetActive(Material is null);
        m_goTargetEmptyEffect.SetActive(Target is null);
        SetPrice(state, window);
        SetStoneName(state);
        m_btns.SetActive(state, CanRegrant());
        m_options.SetActive(state, SlotStoneForRegrant);
        m_regCount.SetActive(state, SlotStoneForRegrant);
        if (state == NONE)
            window.m_stoneInven.UpdateTab();
        // Comes after UpdateTab so that the mark is set on the updated list.
        window.m_stoneInven.SelectSlot(m_lLastSelectUid);
    }

    private void SetPrice(EState state, CUISoulStoneWindow window)
    {
        bool isShown = state != AFTER_REGRANT_REQ;
        m_txtPrice.Node.Parent?.SetActive(isShown);
        if (isShown)
            CSoulStoneHelper.SetGold(GetRegrantGold(Target), m_txtPrice, window);
    }

    private void SetStoneName(EState state)
    {
        bool isShown = state is SELECTED_TARGET_STONE or AFTER_REGRANT_REQ;
        m_txtSoulStoneName.Node.Parent?.SetActive(isShown);
        if (isShown && Target is { } stone)
        {
            m_txtSoulStoneName.Text = CSoulStoneHelper.GetItemLocalNameWithEnchant(
                stone.m_item_uid,
                CSoulStoneHelper.RED_ENCHANT_COLOR_CODE
            );
        }
    }
}

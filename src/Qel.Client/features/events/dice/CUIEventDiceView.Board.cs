/*
 * SetData draws everything from one record: token, board, counters, finish rewards and event
 * dates. ResetBoard and SuccessDiceFinishReward apply the smaller answers. SetBoardSlot draws only
 * while m_bChangeBoard is true, so both SetData and ResetBoard set that flag by comparing the new
 * board with m_nChangeBGIndex before they store it. The three limits go through CheckMaxCount,
 * which leaves its result in a flag for each kind, and ShowFinishes leaves the round count that
 * CheckFinishLimit reads.
 */
using static Qel.GameDefine.EDiceRollFinishRewardState;

namespace Qel;

// What the dice view draws from the server's answers: the board, the counters and limits, and the finish rewards.
public sealed partial class CUIEventDiceView
{
    public void SetData(CNetData.DicePlayerInfo info)
    {
        if (m_goPCIcon.Get<Image>() is { } token)
            token.Sprite = CSpriteAtlas.GetDiceSprite(Settings.PCImage);

        m_nCurMovePoint = StartIsZero(info.m_nNowMoveIndex);
        PlaceOn(m_nCurMovePoint);

        // Compared before the next line stores the new index; the other way round the two would be
        // equal and the board would not be redrawn.
        m_bChangeBoard = m_nChangeBGIndex != info.m_nBGIndex;
        m_nChangeBGIndex = info.m_nBGIndex;
        SetBoardSlot(info.m_nBGIndex);
        UpdateDiceCount(info.m_nDiceRollCnt, info.m_nWealthRollCnt, info.m_nWealthBGResetCnt);
        // Has to come before CheckFinishLimit, which reads the m_nCurFinishCount stored here. The
        // false passed there shows a finished event without playing its effect.
        ShowFinishes(info);
        CheckFinishLimit(false);

        // A reset type outside these three keeps the text already on the label.
        m_txtReset.Text = Settings.Dice_ResetType switch
        {
            (int)EDiceResetType.EDFT_NONE => CLocalization.GetValue("DiceGameUI_Text_Reset_001"),
            (int)EDiceResetType.EDFT_DAILY => CLocalization.GetValue("DiceGameUI_Text_Reset_002"),
            (int)EDiceResetType.EDFT_WEEKLY => CLocalization.GetValue("DiceGameUI_Text_Reset_003"),
            _ => m_txtReset.Text,
        };
        m_txtDate.Text = CLocalization.Format(
            "DiceGameUI_Text_StartEnd",
            StringHelper.DateFormat(Settings.Dice_DateStart, 0, 3),
            StringHelper.DateFormat(Settings.Dice_DateEnd, 0, 3)
        );
    }

    /// <summary>
    /// The three arguments are uses to hold against the limits. The dice count on show does not
    /// come from them but from CGameUtility, so UpdateNormalDiceCount can also run alone.
    /// </summary>
    public void UpdateDiceCount(int _normalDIceCount, int _cashDiceCount, int _bgChangeCount)
    {
        UpdateNormalDiceCount();
        ShowLimit(EDiceChangeType.EDT_DICE, _normalDIceCount);
        m_txtCashDiceConsume.Text = StringHelper.GroupSeparator(Settings.Dice_CashValue);
        ShowLimit(EDiceChangeType.EDT_CASH, _cashDiceCount);
        m_txtBGChangeConsume.Text = StringHelper.GroupSeparator(Settings.Dice_BGCashValue);
        ShowLimit(EDiceChangeType.EDT_BOARD, _bgChangeCount);
    }

    public void UpdateNormalDiceCount() =>
        m_txtNormalDiceCount.Text = StringHelper.GroupSeparator(CGameUtility.GetDiceCount());

    /// <summary>A limit of 0 is none: its text says so and its button stays enabled.</summary>
    private void ShowLimit(EDiceChangeType type, int used)
    {
        var (limit, text, unlimitedKey) = type switch
        {
            EDiceChangeType.EDT_DICE => (
                Settings.Dice_NormalDiceUseLimitCount,
                m_txtNormalDiceLimit,
                "DiceGameUI_Text_NormalDiceLimit_001"
            ),
            EDiceChangeType.EDT_CASH => (
                Settings.Dice_CashDiceUseLimitCount,
                m_txtCashDiceLimit,
                "DiceGameUI_Text_CashDiceLimit_001"
            ),
            _ => (Settings.Dice_BGResetLimitCount, m_txtBGChangeLimit, "DiceGameUI_Text_BGChangeLimit_001"),
        };
        if (limit == 0)
            text.Text = CLocalization.GetValue(unlimitedKey);
        else
            CheckMaxCount(type, used, limit);
    }

    /// <summary>
    /// The limit is reached when cur equals max: 2 of 3 leaves the button enabled, 3 of 3 turns the
    /// text red and disables it. A max of 0 would count as reached at once, so callers handle the
    /// case without a limit before calling this.
    /// </summary>
    public void CheckMaxCount(EDiceChangeType type, int cur, int max)
    {
        var (text, button, key) = type switch
        {
            EDiceChangeType.EDT_DICE => (
                m_txtNormalDiceLimit,
                m_btnNormalDiceRoll,
                "DiceGameUI_Text_NormalDiceLimit_002"
            ),
            EDiceChangeType.EDT_CASH => (m_txtCashDiceLimit, m_btnCashRoll, "DiceGameUI_Text_CashDiceLimit_002"),
            _ => (m_txtBGChangeLimit, m_btnBoardChange, "DiceGameUI_Text_BGChangeLimit_002"),
        };
        text.Text = CLocalization.Format(key, cur, max);
        bool reached = cur >= max;
        text.Color = reached ? Palette.PureRed : Color.FromHex(LimitColour);
        button.Interactable = !reached;
        switch (type)
        {
            case EDiceChangeType.EDT_DICE:
                m_bNormalDiceLimitMax = reached;
                break;
            case EDiceChangeType.EDT_CASH:
                m_bCashDiceLimitMax = reached;
                break;
            default:
                m_bBoardLimitMax = reached;
                break;
        }
    }

    private void ShowFinishes(CNetData.DicePlayerInfo info)
    {
        m_txtFinishLimitCount.Text = CLocalization.Format(
            "DiceGameUI_Text_FinishLimitCount",
            info.m_nFinishCount,
            Settings.Dice_FinishLimitCount
        );
        m_txtCurFinishCount.Text = CLocalization.Format("DiceGameUI_Text_FinishCount", info.m_nFinishCount);
        UpdateFinishRewardData(info.m_byRewardState);
        SetFinishRewardScrollPosition(info.m_byRewardState);
        m_nCurFinishCount = info.m_nFinishCount;
    }

    public void UpdateFinishRewardData(byte[] states)
    {
        var entries = FinishSlots();
        // States pair with slots by position, and the loop ends with the shorter of the two, so
        // slots beyond the states keep their text.
        for (int i = 0; i < entries.Count && i < states.Length; i++)
            entries[i].SetButtonText((EDiceRollFinishRewardState)states[i]);
    }

    /// <summary>Brings the first claimable reward into view, else the first unreached one, else the last.</summary>
    public void SetFinishRewardScrollPosition(byte[] states)
    {
        var entries = FinishSlots();
        if (entries.Count == 0)
            return;

        int shown = Array.IndexOf(states, (byte)EDFT_POSSIBLE);
        if (shown < 0)
            shown = Array.IndexOf(states, (byte)EDFT_NONE);
        // Covers both no match and a match beyond the slots on show. With 5 slots, a result of -1
        // or 7 becomes 4.
        if (shown < 0 || shown >= entries.Count)
            shown = entries.Count - 1;

        // The first and last slots go straight to the ends of the scroll range, so no sizes are
        // needed for them.
        if (shown == 0 || shown == entries.Count - 1)
        {
            m_FinishRewardScroll.HorizontalPosition = shown == 0 ? 0 : 1;
            return;
        }
        float x = ((UiRect)entries[shown].Node.Transform).Offset.X;
        float w = m_FinishRewardScroll.ViewSize.X;
        float c = m_FinishRewardScroll.Content?.Width ?? 0;
        // Puts the slot's offset at the middle of the view, as a share of the distance that can be
        // scrolled. With x 500, w 400 and c 1200 this is (500 - 200) / 800 = 0.375; with x 100 it
        // is below 0 and clamps to 0. Content no wider than the view, or missing and so counted as
        // 0, is left alone, which also keeps the divisor above 0.
        if (c > w)
            m_FinishRewardScroll.HorizontalPosition = Math.Clamp((x - w / 2) / (c - w), 0, 1);
    }

    public void CheckFinishLimit(bool _isPlayOn)
    {
        // Hidden first, so that a count back below the limit also clears what an earlier call
        // showed.
        m_goCompletParent.SetActive(false);
        m_goCompleted.SetActive(false);
        m_goCompletedFX.SetActive(false);
        if (m_nCurFinishCount < Settings.Dice_FinishLimitCount)
            return;

        m_goCompletParent.SetActive(true);
        m_goCompleted.SetActive(true);
        if (!_isPlayOn)
            return;

        m_goCompletedFX.SetActive(true);
        m_goCompletedFX.Get<TweenPlayer>()?.Restart();
    }

    /// <summary>Redraws while the board to show differs from the one drawn; a board without a row draws nothing.</summary>
    public void SetBoardSlot(int _BGIndex)
    {
        if (!m_bChangeBoard || !CGameTable.s_DiceBG.IsKey(_BGIndex))
            return;

        var board = CGameTable.s_DiceBG.GetValue(_BGIndex);
        m_txtBGTitle.Text = CGameTable.s_LocalName.GetValue(board.BGNameKey);
        if (m_crBGDatas.ElementAtOrDefault(board.BGColor - 1) is { } colours)
        {
            m_imgBG.Color = colours.m_crBG;
            m_imgFX.Color = colours.m_crFX_1;
            m_imgLight.Color = colours.m_crLight;
            m_imgTitleBG.Color = colours.m_crTitle;
        }

        if (!CGameTable.s_DiceCell.m_CellData.TryGetValue(_BGIndex, out var cells))
            return;

        for (int i = 0; i < DICE_MAX_BOARD_NUMBER && i < cells.Count; i++)
        {
            // The list of cells ends with the start cell, while the slots begin with it. On a
            // board of 28, cells[0] goes to slot 1, cells[26] to slot 27 and cells[27] wraps round
            // to slot 0.
            if (m_listItemSlot.ElementAtOrDefault((i + 1) % DICE_MAX_BOARD_NUMBER) is not { } slot)
                continue;

            slot.SetIcon(cells[i].RewardItemIndex, nCount: cells[i].RewardValue);
            slot.SetProgressbar(true);
            slot.SetSlotEvent(null, CUISlotBase.EventType.Evt_Dice_Item);
        }
    }

    public void ResetBoard(int _changeBGIndex, int _resetCount)
    {
        // Only the board limit is refreshed here, since a reset answer carries no dice counts. A
        // limit of 0 must not reach CheckMaxCount, which would take it as reached.
        if (Settings.Dice_BGResetLimitCount != 0)
            CheckMaxCount(EDiceChangeType.EDT_BOARD, _resetCount, Settings.Dice_BGResetLimitCount);
        else
            m_txtBGChangeLimit.Text = CLocalization.GetValue("DiceGameUI_Text_BGChangeLimit_001");

        // Same order as in SetData: compare, then store. Both are set before StartChangeBoard, so
        // a SetBoardSlot call from there on sees the new state.
        m_bChangeBoard = _changeBGIndex != m_nChangeBGIndex;
        m_nChangeBGIndex = _changeBGIndex;
        StartChangeBoard();
    }

    public void SuccessDiceFinishReward(int _index, int _rewardIndex, int _rewardValue)
    {
        // Without a row for the index there is no reward to show, so the button and the popup are
        // both left alone.
        if (!CGameTable.s_DiceFinishReward.IsKey(_index))
            return;

        // Matched by the slot's own Index and not by its position in the list. The button is
        // disabled here, without waiting for a full SetData.
        foreach (var entry in FinishSlots().Where(entry => entry.Index == _index))
            entry.SetButtonText(EDFT_COMPLETE);

        var row = CGameTable.s_DiceFinishReward.GetValue(_index);
        ShowRewards(new(row.RewardType, row.RewardIndex, row.RewardValue));
    }

    /// <summary>
    /// Gathered anew on each call and copied into a list, because callers need the count and access
    /// by position.
    /// </summary>
    private List<CUIEventDiceFinishSlot> FinishSlots() =>
        [.. m_uiFinishRewardSlotListView.Entries<CUIEventDiceFinishSlot>()];

    private static void ShowRewards(CGameTable.SDungeonReward_DataItem reward) =>
        CUIManager.s_Instance.GetCreateWindow<CUIRewardPopup>(UI_UID.RewardPopup)?.SetReward([reward]);

    /// <summary>The server's 28 is the start cell.</summary>
    private static int StartIsZero(int cell) => cell == DICE_MAX_BOARD_NUMBER ? 0 : cell;
}

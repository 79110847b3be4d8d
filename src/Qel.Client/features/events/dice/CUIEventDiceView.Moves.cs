using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Qel;

// How the dice view plays a roll: the die, the token's hops cell by cell, the board change at the start.
public sealed partial class CUIEventDiceView
{
    /// <summary>How far a direction may stray from an axis and still count as along it.</summary>
    private const float AxisShare = 0.9f;

    public void UpdateData(CNetData.DiceRollResult result)
    {
        UpdateDiceCount(result.m_nDiceRollCnt, result.m_nWealthRollCnt, result.m_nWealthBGResetCnt);
        StartButtonState();

        m_nCurMovePoint = StartIsZero(result.m_nBeforeMoveIndex);
        m_nTargetMovePoint = StartIsZero(result.m_nNowMoveIndex);
        m_nMoveingCell = result.m_nMoveingCell;
        m_bChangeBoard = m_nChangeBGIndex != result.m_nBGIndex;
        m_nChangeBGIndex = result.m_nBGIndex;
        ShowFinishes(result);
        m_nRewardItemIndex = result.m_nRewardItemIndex;
        m_nRewardValue = result.m_nRewardValue;
        StartDiceRoll();
    }

    /// <summary>Keeps both roll buttons off for the cool time, in whole seconds.</summary>
    public void StartButtonState()
    {
        m_coChangeButton?.Stop();
        // A hidden view cannot count the cool-down; opening it again turns the buttons back on.
        if (!Node.IsActiveInScene)
        {
            m_coChangeButton = null;
            return;
        }
        m_coChangeButton = Run(CoolDown());

        IEnumerator CoolDown()
        {
            m_btnNormalDiceRoll.Interactable = false;
            m_btnCashRoll.Interactable = false;
            yield return Wait.Seconds(Settings.Dice_CoolTime / 1000);
            EndCoolDown();
        }
    }

    /// <summary>Each roll button comes back unless its limit is reached.</summary>
    private void EndCoolDown()
    {
        m_btnNormalDiceRoll.Interactable = !m_bNormalDiceLimitMax;
        m_btnCashRoll.Interactable = !m_bCashDiceLimitMax;
        m_coChangeButton = null;
    }

    /// <summary>
    /// A routine also ends when the view is hidden, as by another tab, or never starts on a hidden view; either leaves
    /// its field set.
    /// </summary>
    private static bool IsRunning([NotNullWhen(true)] Routine? routine) => routine is { IsDone: false };

    /// <summary>
    /// A roll answered while the view is hidden, as when the player took another tab before the answer came, lands
    /// at once: nothing can play there, and the reward popup still tells the player what he won.
    /// </summary>
    public void StartDiceRoll()
    {
        if (!m_tgOffEffect.IsOn || !Node.IsActiveInScene)
        {
            DiceSkipMove();
            SetBoardSlot(m_nChangeBGIndex);
            return;
        }
        // A roll that is still moving goes on towards the new target.
        if (!IsRunning(m_coDiceMove))
            m_coDiceMove = Run(DiceMove());
    }

    private IEnumerator DiceMove()
    {
        if (m_psDice is not null)
        {
            m_psDice.SetActive(true);
            m_psDice.Restart();
            PlaySound(m_psDice.Node);
        }
        m_btnDiceEffectBack.SetActive(true);
        m_goDiceNums.ForEach(face => face.SetActive(false));
        while (m_psDice is { IsPlaying: true })
            yield return null;

        ShowDieFace();
        m_goSelectEffect.SetActive(false);
        int p = m_nCurMovePoint;
        while (true)
        {
            if (p >= DICE_MAX_BOARD_NUMBER)
            {
                p = 0;
                StartChangeBoard();
                while (IsRunning(m_coChangeBoard))
                    yield return null;
            }
            if (p == m_nTargetMovePoint)
                break;

            int next = p >= DICE_MAX_BOARD_NUMBER - 1 ? 0 : p + 1;
            Hop(next);
            yield return Wait.Seconds(m_Duration);
            p++;
        }

        CheckFinishLimit(true);
        m_btnDiceEffectBack.SetActive(false);
        PlaceOn(m_nTargetMovePoint);
        Tween.CompleteAll(m_goPCIcon);
        GetBoardItem();
        m_coDiceMove = null;
    }

    /// <summary>
    /// One arc from the token to the next cell, bent away from the straight line. The arc is drawn in the board's own
    /// units, whose world size follows the window's: a lift in world units would throw the token many cells high.
    /// </summary>
    private void Hop(int cell)
    {
        Transform board = m_goPCIcon.Parent!.Transform;
        var from = board.ToLocalPoint(m_goPCIcon.Transform.Position);
        var to = board.ToLocalPoint(CellPosition(cell));
        var between = to - from;
        float length = between.Length();
        var d = length > 0 ? between / length : Vector3.Zero;
        float lift = m_fHopLift * length;
        var bend = GetDirection(d) switch
        {
            MoveDirection.LEFT or MoveDirection.RIGHT => new Vector3(0, lift, 0),
            MoveDirection.UP => new Vector3(-lift, 0, 0),
            _ => new Vector3(lift, 0, 0),
        };
        var control = from + d * (length / 2) + bend;
        Tween.MoveAlong(m_goPCIcon.Transform, [board.ToWorldPoint(control), board.ToWorldPoint(to)], m_Duration);
        PlaySound(m_goPCIcon);
    }

    public static MoveDirection GetDirection(Vector3 d)
    {
        bool level = d.Y > -AxisShare && d.Y < AxisShare;
        if (d.X >= AxisShare && level)
            return MoveDirection.RIGHT;
        if (d.X <= -AxisShare && level)
            return MoveDirection.LEFT;
        if (d.X > -AxisShare && d.X < AxisShare && d.Y >= AxisShare)
            return MoveDirection.UP;
        return MoveDirection.DOWN;
    }

    /// <summary>Shows the result at once: the die, the token on its cell, the reward.</summary>
    public void DiceSkipMove()
    {
        Tween.CompleteAll(m_goPCIcon);
        PlaySound(m_goDiceNumParent);
        ShowDieFace();
        PlaceOn(m_nTargetMovePoint);
        GetBoardItem();
        CheckFinishLimit(true);
    }

    public void StopDiceEffect()
    {
        if (!IsRunning(m_coDiceMove))
            return;

        m_btnDiceEffectBack.SetActive(false);
        m_coDiceMove.Stop();
        m_coDiceMove = null;
        if (m_psDice is not null)
        {
            m_psDice.Stop(clear: true);
            m_psDice.SetActive(false);
        }
        StopBoardChange();
        DiceSkipMove();
        SetBoardSlot(m_nChangeBGIndex);
    }

    private void StopBoardChange()
    {
        if (m_coChangeBoard is null)
            return;

        Tween.CompleteAll(m_goBoardChangeEffect);
        m_goBoardChangeEffect.SetActive(false);
        m_coChangeBoard.Stop();
        m_coChangeBoard = null;
    }

    /// <summary>
    /// A roll still moving when the player takes another tab or closes the window lands at once, as the skip button
    /// lands it: its routine cannot go on hidden, and the reward popup, a window of its own, still tells him what he
    /// won.
    /// </summary>
    public override void Close()
    {
        StopDiceEffect();
        // A board bought just before is drawn too: on return the info answer would find it unchanged and keep the old.
        if (IsRunning(m_coChangeBoard))
        {
            StopBoardChange();
            SetBoardSlot(m_nChangeBGIndex);
        }
        base.Close();
    }

    public void GetBoardItem() => ShowRewards(new(ERewardType.ITEM, (uint)m_nRewardItemIndex, m_nRewardValue));

    /// <summary>The board switches while the effect covers it.</summary>
    public void StartChangeBoard()
    {
        m_coChangeBoard?.Stop();
        // A board bought while the view is hidden is simply drawn: no effect can play there.
        if (!Node.IsActiveInScene)
        {
            m_coChangeBoard = null;
            SetBoardSlot(m_nChangeBGIndex);
            return;
        }
        m_coChangeBoard = Run(ChangeBoard());

        IEnumerator ChangeBoard()
        {
            m_goBoardChangeEffect.SetActive(true);
            if (m_goBoardChangeEffect.Get<UiGroup>() is not { } cover)
            {
                Tween.CompleteAll(m_goBoardChangeEffect);
                m_goBoardChangeEffect.SetActive(false);
                m_coChangeBoard = null;
                yield break;
            }

            m_goBoardChangeEffect.Get<TweenPlayer>()?.Restart();
            while (cover.Alpha < 0.9f)
                yield return null;
            SetBoardSlot(m_nChangeBGIndex);
            while (cover.Alpha >= 0.1f)
                yield return null;

            Tween.CompleteAll(m_goBoardChangeEffect);
            m_goBoardChangeEffect.SetActive(false);
            m_coChangeBoard = null;
        }
    }

    private void ShowDieFace()
    {
        SetAlpha(m_goDiceNumParent, 1);
        m_goDiceNumParent.Get<TweenPlayer>()?.Restart();
        m_goDiceLight.Get<TweenPlayer>()?.Restart();
        for (int face = 0; face < m_goDiceNums.Count; face++)
            m_goDiceNums[face].SetActive(face == m_nMoveingCell - 1);
    }

    /// <summary>
    /// Stands the token and its marker on a cell. They share the cells' parent, so they take the cell's offset, which
    /// holds before the layout that places them all.
    /// </summary>
    private void PlaceOn(int cell)
    {
        m_nTokenCell = cell;
        if (m_listItemSlot.ElementAtOrDefault(cell)?.Node.Parent?.Rect is { } holder)
        {
            m_goPCIcon.Rect.Offset = holder.Offset;
            m_goSelectEffect.Rect.Offset = holder.Offset;
        }
        m_goSelectEffect.SetActive(true);
    }

    /// <summary>
    /// A cell takes its smaller size and its place together as the room narrows, and its own again as it widens: the
    /// token and its marker go with the cell they stand on, unless a move is under way, whose end places them.
    /// </summary>
    private void OnCellResized(Vector2 size)
    {
        if (!IsRunning(m_coDiceMove))
            PlaceOn(m_nTokenCell);
    }

    private Vector3 CellPosition(int cell) =>
        m_listItemSlot.ElementAtOrDefault(cell)?.Node.Parent?.Transform.Position ?? m_goPCIcon.Transform.Position;

    private static void PlaySound(SceneObject node) =>
        (node.Get<UIFxSound>() ?? node.FindBelow<UIFxSound>(includeInactive: true))?.OnPlaySound();
}

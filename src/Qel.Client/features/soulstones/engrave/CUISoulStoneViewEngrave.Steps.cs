/*
 * Runs two exchanges with the server. To engrave, the button sends the request, and ResEngrave
 * stores the record and plays the effect, whose end clears the materials. To re-roll, the player
 * confirms the cost, the effect plays and its end sends the request; ResRegrant then shows old and
 * new options side by side until ResRegrantConfirm closes the matter. State marks the step and
 * keeps a button from acting in the wrong one.
 */
using System.Collections;
using static Qel.CUISoulStoneViewEngrave.EState;

namespace Qel;

// Engraving, rolling a slot again, and the answers that come back. The effect plays before the engraved record
// shows, and before a re-roll is asked for.
public sealed partial class CUISoulStoneViewEngrave
{
    public void ResEngrave(CNetData.StStoneEngrave _stEngraveData) => Run(ShowEngraving(_stEngraveData));

    /// <summary>
    /// The lock is written into the record as 1 or 0, and the row then redraws from the record it
    /// holds. Both must be the same object for the new lock to show.
    /// </summary>
    public void ResLockSlot(byte _bySlotIdx, bool _bIsLock)
    {
        if (Engraved.Get(_bySlotIdx) is not { } record || !m_dicSlot.TryGetValue(_bySlotIdx, out var row))
            return;

        record.m_bySafeLock = Convert.ToByte(_bIsLock);
        row.UpdateSlotLock();
    }

    public void ResRegrant(Protocol.ErrorCode eRet, CNetData.StStoneEngrave _stNewData)
    {
        // The materials are cleared whatever the answer, so a refused re-roll also starts again
        // from empty places.
        ClearAllMaterial();
        if (eRet != Protocol.ErrorCode.ERR_SUCCESS)
        {
            State = NONE;
            return;
        }

        State = CONFIRM_REENGRAVE;
        SetRegrantNewOptionComparePanel(_stNewData);
    }

    /// <summary>
    /// If the player keeps the old option, nothing is stored and only the state changes. A new
    /// option is marked as new, so that its row plays the arrival effect.
    /// </summary>
    public void ResRegrantConfirm(bool _bIsChangeOption, CNetData.StStoneEngrave _stEngraveData)
    {
        if (_bIsChangeOption)
        {
            _stEngraveData.m_bIsNew = true;
            Engraved.Add(_stEngraveData);
        }
        State = NONE;
    }

    private void OnClickEngraveButton()
    {
        var stones = MaterialUids();
        // Sends only; the state stays UI_ENGRAVE until ResEngrave starts the effect.
        if (State == UI_ENGRAVE)
            CNetHandler.s_Instance.cs_stone_engrave_req(stones);
    }

    private void OnClickRegrantButton()
    {
        // The stones are read before the box opens, so the answer applies to the choice the player
        // confirmed. The cost is held in the same way: the amount shown is the amount checked.
        var stones = MaterialUids();
        if (State != UI_REGRANT)
            return;

        int cost = CGameTable.GameConfig.Seal_ResetCost;
        CMessageBox.CostShow(
            CLocalization.GetValue("Text_SoulStone_Engrave_Regrant_Confirm"),
            CMessageBox.EButtonType.OkCancel,
            (uint)EPropertType.DIA,
            cost,
            0,
            result =>
            {
                if (result == CMessageBox.EButtonResult.Ok)
                    StartRegrant(stones, cost);
            }
        );
    }

    /// <summary>
    /// Compares the balance with the cost before the effect plays; a balance equal to the cost is
    /// enough. Nothing is deducted here.
    /// </summary>
    private void StartRegrant(ulong[] stones, int cost)
    {
        if (CNetData.s_Instance.m_PropertyData.Dia < cost)
        {
            CMessageBox.Show(CLocalization.GetValue("Text_Buy_NotEnoughCash"));
            return;
        }

        Run(PlayRegrant(stones));
    }

    private IEnumerator ShowEngraving(CNetData.StStoneEngrave record)
    {
        yield return null;
        // From here until the callback, SelectMaterial and CanEngrave refuse, so the materials
        // stay put while the effect shows them.
        State = ENGRAVING;
        // Marked before it is stored, so a row filled from the record finds the mark and plays its
        // arrival.
        record.m_bIsNew = true;
        Engraved.Add(record);
        m_effectPlayer.PlayEffectEngrave(() =>
        {
            ClearAllMaterial();
            State = NONE;
        });
    }

    /// <summary>The slot is read when the effect ends, and only then is the re-roll asked for.</summary>
    private IEnumerator PlayRegrant(ulong[] stones)
    {
        yield return null;
        // This state keeps the materials from being changed during the effect, which would no
        // longer match the stones taken at the click.
        State = ENGRAVING_REGRANT;
        m_effectPlayer.PlayEffectEngrave(() =>
        {
            if (PickedSlot()?.m_stEngrave is { } picked)
                CNetHandler.s_Instance.cs_stone_engrave_regrant_req(picked.m_bySlotIdx, stones);
        });
    }

    /// <summary>
    /// Engraved still holds the old record, since the new one is stored only in ResRegrantConfirm;
    /// that is why both can be shown. Without an old record the id 0 is looked up.
    /// </summary>
    private void SetRegrantNewOptionComparePanel(CNetData.StStoneEngrave _stNewData)
    {
        var current = Engraved.Get(_stNewData.m_bySlotIdx);
        Show(m_regrant.BeforeOptionSlot1, current?.m_nStoneEffectIdx ?? 0);
        Show(m_regrant.BeforeOptionSlot2, current?.m_nEngraveEffectIdx ?? 0);
        Show(m_regrant.NewOptionSlot1, _stNewData.m_nStoneEffectIdx);
        Show(m_regrant.NewOptionSlot2, _stNewData.m_nEngraveEffectIdx);
    }

    /// <summary>
    /// FromTable leaves DiffValue at 0, so these rows show the stat and its amount but no
    /// difference.
    /// </summary>
    private static void Show(CUIAbilitySlot slot, int effect)
    {
        if (CSoulStoneHelper.GetEffectDatas([(uint)effect]) is [var row])
            slot.SetDataDefault(SAbilityInfo.FromTable(row));
    }
}

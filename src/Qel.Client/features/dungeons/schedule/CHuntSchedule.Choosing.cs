/*
 * Picks the entry to hunt next and sends the player to it. SetHuntScheduleStart moves the step
 * past entries that Admit refuses, then GoTo begins on the spot or warps through TryWarp; when no
 * entry is left the run finishes. A warp that cannot be paid marks the entry CannotPay and calls
 * SetHuntScheduleStart again, where Admit refuses that mark, so the search moves forward and comes
 * to an end.
 */
using static Qel.CNetData.CHuntSchedule_SelectMap;
using static Qel.HudContext;
using Entry = Qel.CNetData.CHuntSchedule_SelectMap;

namespace Qel;

public sealed partial class CHuntSchedule
{
    /// <summary>Finds the next entry that can run and moves there. Only the start button passes true.</summary>
    public void SetHuntScheduleStart(bool _start)
    {
        if (Step < 0)
            return;
        if (Entries.Count == 0)
        {
            CMessageBox.Show(CLocalization.GetValue("msg_schedule_cant_start"));
            return;
        }

        // With three entries all refused the step goes to 3, where CurrentEntry is null and the
        // loop ends.
        while (CurrentEntry is { } passed && !Admit(passed))
            SetHuntScheduleStep(Step + 1);

        if (CurrentEntry is { } chosen)
            GoTo(chosen);
        else
            Finish(Step, _start);
    }

    /// <summary>Whether the current entry can run. If not, its state comes to say why.</summary>
    private bool Admit(Entry entry)
    {
        if (!CGameUtility.IsPosibleWarp(false) || IsOnBarredMap)
        {
            Mark(Step, Skipped);
            return false;
        }
        if (entry.RemainTime < 1)
        {
            MarkTimeUsedUp();
            return false;
        }

        // These refusals leave the entry's state as it was.
        return entry.MapClearState is not (Skipped or CannotPay)
            && Data.GetMyPlayerLevel() >= CGameTable.MapData.GetValue(entry.Map_Idex).Level_Min;
    }

    private void GoTo(Entry entry)
    {
        // A town timer still waiting would otherwise call SetHuntScheduleStart again during the
        // warp.
        StopUseReturnScroll();
        if (IsOn(entry))
        {
            Mark(Step, Current);
            SetHuntStart(true, false, false);
        }
        else if (!TryWarp(entry))
        {
            Mark(Step, CannotPay);
            SetHuntScheduleStart(false);
        }
    }

    private static bool TryWarp(Entry entry)
    {
        if (FundsFor(entry) < entry.Warp_Cost_Value)
        {
            if (HasNextEntry)
                Toast("Text_ScheduleWarp_NotGold");
            return false;
        }

        CNetData.CItemData? ticket = null;
        if (entry.Warp_Cost_Type == EPropertType.ITEM)
        {
            ulong uid = Data.GetItemIndexToUID(entry.Warp_Cost_Item, entry.Warp_Cost_Value);
            if (!Data.m_dicInvenItem.TryGetValue(uid, out ticket))
                return false;
        }

        Mark(Step, Current);
        Data.m_blHuntScheduleMove = true;
        if (ticket is null)
            Net.cs_zone_warp_cost_req(entry.Warp_Id);
        else
            ItemWindows.Manager?.UseWithCheck(ticket);
        return true;
    }

    /// <summary>
    /// A fare of another type has funds of 0, so a cost of 0 passes and a positive cost is refused.
    /// </summary>
    private static long FundsFor(Entry entry) =>
        entry.Warp_Cost_Type switch
        {
            EPropertType.ITEM => Data.GetItemTotleCount(entry.Warp_Cost_Item, true),
            EPropertType.GOLD => Data.PropertyData.Gold,
            EPropertType.DIA => Data.PropertyData.Dia,
            _ => 0,
        };
}

using System.Collections;
using static Qel.HudContext;

namespace Qel;

// A new battle power waits until the effect that caused it has played.
public sealed partial class CUIPlayerInfo
{
    private const float BattlePowerDelaySeconds = 4;

    /// <summary>Holds the next change back for a few seconds.</summary>
    public bool m_blDelayViewApplyBattlePower;

    private Label m_BattlePowerText;
    private int m_nReserveBattlePower;
    private int m_nReservePreBattlePower;

    /// <summary>The buff whose start or end made the change that waits, or its larger part, if one did.</summary>
    private BuffTurn? m_ReserveBuffTurn;

    private Routine? m_DelayViewApplyBattlePower;

    /// <summary>A full window hides the panel's drawing, though the panel itself stays active.</summary>
    private static bool IsShown => Hud.Main?.IsVisible() == true;

    public void UpdateBattlePower(int _nBattlePower, int _nPrebattlePower) =>
        UpdateBattlePower(_nBattlePower, _nPrebattlePower, null);

    /// <summary>
    /// A change that still waits to be shown keeps its start when another one comes, so that the toast counts from the
    /// power last shown to the present one. A level's answer repeats the present power, and would otherwise drop the
    /// rise that came just before it, or leave a running toast to end on a power no longer held.
    /// </summary>
    public void UpdateBattlePower(int now, int before, BuffTurn? buff)
    {
        if (m_nReserveBattlePower > 0 && now > 0)
        {
            buff = CauseOfTheLargerPart(now - before, buff);
            before = m_nReservePreBattlePower;
        }

        m_nReserveBattlePower = now;
        m_nReservePreBattlePower = before;
        m_ReserveBuffTurn = buff;
    }

    /// <summary>Of the waiting change and a later one, the buff that made the larger part, if a buff made it.</summary>
    private BuffTurn? CauseOfTheLargerPart(int laterChange, BuffTurn? later)
    {
        int waitingChange = m_nReserveBattlePower - m_nReservePreBattlePower;
        return Math.Abs(laterChange) > Math.Abs(waitingChange) ? later : m_ReserveBuffTurn;
    }

    /// <summary>A change made behind a full window is shown when the player comes back to the HUD.</summary>
    private void ShowReservedBattlePower()
    {
        if (
            m_nReserveBattlePower <= 0
            || !IsShown
            || VisibleWindow<CUIEnchant>(UI_UID.Enchant) is { IsEndEnchantEvent: false }
        )
            return;

        ApplyBattlePower(m_nReserveBattlePower, m_nReservePreBattlePower, m_ReserveBuffTurn);
        UpdateBattlePower(0, 0);
    }

    private void ApplyBattlePower(int now, int pre, BuffTurn? buff)
    {
        if (!m_blDelayViewApplyBattlePower)
        {
            ShowBattlePower(now, pre, buff);
            return;
        }

        m_DelayViewApplyBattlePower?.Stop();
        m_DelayViewApplyBattlePower = Run(ShowBattlePowerLater(now, pre, buff));
    }

    private IEnumerator ShowBattlePowerLater(int now, int pre, BuffTurn? buff)
    {
        yield return Wait.Seconds(BattlePowerDelaySeconds);
        m_blDelayViewApplyBattlePower = false;
        ShowBattlePower(now, pre, buff);
        m_DelayViewApplyBattlePower = null;
    }

    private void ShowBattlePower(int now, int pre, BuffTurn? buff)
    {
        if (
            COption.OutputBattlePowerChange
            && now != pre
            && IsShown
            && Hud.Main?.UINoticeBattlePowerPopup.IfAlive is { } popup
        )
            Run(popup.SetBattlePower(now, pre, buff));
        m_BattlePowerText.Text = COption.OutputCharacterInfo ? StringHelper.GroupSeparator(now) : "";
    }
}

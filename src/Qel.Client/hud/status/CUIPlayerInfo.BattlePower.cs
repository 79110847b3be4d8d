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
    private Routine? m_DelayViewApplyBattlePower;

    /// <summary>A full window hides the panel's drawing, though the panel itself stays active.</summary>
    private static bool IsShown => Hud.Main?.IsVisible() == true;

    public void UpdateBattlePower(int _nBattlePower, int _nPrebattlePower)
    {
        m_nReserveBattlePower = _nBattlePower;
        m_nReservePreBattlePower = _nPrebattlePower;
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

        ApplyBattlePower(m_nReserveBattlePower, m_nReservePreBattlePower);
        UpdateBattlePower(0, 0);
    }

    private void ApplyBattlePower(int now, int pre)
    {
        if (!m_blDelayViewApplyBattlePower)
        {
            ShowBattlePower(now, pre);
            return;
        }

        m_DelayViewApplyBattlePower?.Stop();
        m_DelayViewApplyBattlePower = Run(ShowBattlePowerLater(now, pre));
    }

    private IEnumerator ShowBattlePowerLater(int now, int pre)
    {
        yield return Wait.Seconds(BattlePowerDelaySeconds);
        m_blDelayViewApplyBattlePower = false;
        ShowBattlePower(now, pre);
        m_DelayViewApplyBattlePower = null;
    }

    private void ShowBattlePower(int now, int pre)
    {
        if (
            COption.OutputBattlePowerChange
            && now != pre
            && IsShown
            && Hud.Main?.UINoticeBattlePowerPopup.IfAlive is { } popup
        )
            Run(popup.SetBattlePower(now, pre));
        m_BattlePowerText.Text = COption.OutputCharacterInfo ? StringHelper.GroupSeparator(now) : "";
    }
}

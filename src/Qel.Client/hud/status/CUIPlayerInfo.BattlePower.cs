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

    public void UpdateBattlePower(int _nBattlePower, int _nPrebattlePower)
    {
        m_nReserveBattlePower = _nBattlePower;
        m_nReservePreBattlePower = _nPrebattlePower;
    }

    private void ShowReservedBattlePower()
    {
        if (m_nReserveBattlePower <= 0 || VisibleWindow<CUIEnchant>(UI_UID.Enchant) is { IsEndEnchantEvent: false })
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
        if (COption.OutputBattlePowerChange && now != pre && Hud.Main?.UINoticeBattlePowerPopup.IfAlive is { } popup)
            Run(popup.SetBattlePower(now, pre));
        m_BattlePowerText.Text = COption.OutputCharacterInfo ? StringHelper.GroupSeparator(now) : "";
    }
}

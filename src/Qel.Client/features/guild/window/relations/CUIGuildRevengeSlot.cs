using System.Collections;
using static Qel.HudContext;

namespace Qel;

/// <summary>One open request for revenge: the killer, the member who asked, when it ends, and the way to the killer.</summary>
public sealed class CUIGuildRevengeSlot : RevengeRow
{
    private const float MoveCooldown = 3;

    public Label m_txtExpireTime;
    public UIButton m_btnRevengeMove;

    private CNetData.CGuildRevengeNow? m_cShown;

    protected override void OnCreate() => m_btnRevengeMove.Clicked.Add(OnMoveButton);

    public void SetSlot(CNetData.CGuildRevengeNow? _cRevengeData)
    {
        if (_cRevengeData is null)
        {
            Log.Error("CUIGuildRevengeSlot.SetSlot() error. revenge data is null.");
            return;
        }

        ShowKill(_cRevengeData);
        var expiry = GameTimer.ServerTimeToDateTime(_cRevengeData.tExpiredTime);
        m_txtExpireTime.Text = StringHelper.DateFormat(expiry, 1, 4, -1);
        m_cShown = _cRevengeData;
    }

    /// <summary>Stops everything that plays by itself, asks the server for the way, and waits before the next ask.</summary>
    private void OnMoveButton()
    {
        if (m_cShown is not { } record || !CGameUtility.IsPosibleWarp(false))
            return;

        if (Data.m_nHuntScheduleStep >= 0)
            CUIResources.s_Instance.HuntSchedule?.SetHuntPause();
        Me?.StopAutomaticPlay();
        Net.cs_guild_revenge_pk_movemap_req(record.lLogKey);
        Run(Rest());
    }

    private IEnumerator Rest()
    {
        CGameUtility.SetButtonActive(m_btnRevengeMove, false, true);
        yield return Wait.Seconds(MoveCooldown);
        CGameUtility.SetButtonActive(m_btnRevengeMove, true, true);
    }
}

/*
 * Shows the domain war's countdown while Data.m_domainJoinInfo holds an invitation, and asks the
 * server for entry on a click. A new invitation raises m_bDomainOn and starts the countdown, which
 * Tick then refreshes through GetRemainTime. GetRemainTime lowers the flag at the war's end, and
 * the subscription to m_rpRemainTime answers that with Expire.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Counts down to the domain war and through it, and asks to enter it.</summary>
public sealed class CUIDomainButton() : JoinButton("Domain", -1)
{
    private Label m_txtStep;
    private bool m_bDomainOn;

    public CUIDomainButton Initialize()
    {
        m_rpRemainTime.Where(left => left < 1 && !m_bDomainOn).Subscribe(_ => Expire()).EndWith(this);
        this.EverySecond(Tick);
        Button.Clicked.Add(AskToEnter);
        Hud.Main?.UIDomainButton = this;
        Data.m_domainJoinInfo.Subscribe(ActiveOrDeactive).EndWith(this);
        return this;
    }

    public void ActiveOrDeactive(CNetData.CDomainJoinInfo? info)
    {
        if (info is null)
        {
            DeactiveButton();
            return;
        }

        // Raised before ActiveButton writes the remaining time: an invitation read in the very
        // second of the start gives 0, which would expire at once with the flag down.
        m_bDomainOn = true;
        Net.cs_domainwar_get_bid_succ_req();
        ActiveButton();
    }

    /// <summary>Moves into the war's map, once the server has agreed and the player has confirmed.</summary>
    public void OnJoin(uint nMapIndex)
    {
        if (!IsWarMap(CGameTable.m_mapDataDomain.IsKey(nMapIndex)) || Data.m_domainJoinInfo.Value is not { } info)
            return;

        info.m_bDomainMapDelayJoin = false;
        Net.cs_zone_select_req(nMapIndex, 0);
    }

    protected override void ActiveButton()
    {
        Net.cs_domainwar_get_bid_succ_req();
        base.ActiveButton();
    }

    protected override long GetRemainTime()
    {
        if (Data.m_domainJoinInfo.Value is not { } info)
            return -1;

        long untilStart = GameTimer.GetServerRemainTime(info.EnterableTime);
        ShowStep(m_txtStep, untilStart >= 0 ? "Text_Ready" : "Text_Doing");
        if (untilStart >= 0)
            return untilStart;

        // Past the start, the count runs to StartToNowTime. With 1 second left the flag stays up;
        // at 0 it drops before the value is returned, so the caller's write of 0 to m_rpRemainTime
        // triggers Expire.
        long untilEnd = GameTimer.GetServerRemainTime(info.StartToNowTime);
        if (untilEnd < 1)
            m_bDomainOn = false;
        return untilEnd;
    }

    private static void AskToEnter()
    {
        if (!MayWalk())
            return;

        if (!Data.IsGuild())
        {
            CMessageBox.Show(CLocalization.GetValue("msg_domain_not_join"));
            return;
        }

        if (!MayLeaveMap() || Data.DomainManager.m_bMapIn)
            return;

        ReleaseJoystick();
        StopHuntSchedule();
        Net.cs_domainwar_map_enter_req();
    }

    private void Tick()
    {
        if (m_rpRemainTime.Value >= 0 && m_bDomainOn)
            UpdateRemainTimePerSec();
    }

    private void Expire()
    {
        Data.ClearDomainInfo();
        Deactivate();
    }
}

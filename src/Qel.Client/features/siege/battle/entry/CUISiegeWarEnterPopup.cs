using static Qel.HudContext;

namespace Qel;

/// <summary>
/// The wait before a late entry into the siege: a minute, or a few seconds for a player who returns after the sides
/// changed.
/// </summary>
public sealed class CUISiegeWarEnterPopup : WarEnterPopup
{
    private const float RejoinWait = 6;

    private static CNetData.CSiegeWarManager Siege => Data.SiegeWarManager;

    protected override float WaitSeconds => Siege.m_bSiegeWarReJoin ? RejoinWait : base.WaitSeconds;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_nUID = UI_UID.SiegeWarEnterPopup;
        base.UIInitial();
    }

    public override void ZoneMove()
    {
        Siege.m_bSiegeWarReJoin = false;
        Net.cs_zone_select_req(Siege.m_nMapindex, 0);
    }

    protected override void GiveUp()
    {
        if (Data.m_SiegeWarJoinInfo.Value is not { } join)
            return;

        join.m_bSiegeWarMapDelayJoin = false;
        Siege.m_bSiegeWarReJoin = false;
    }
}

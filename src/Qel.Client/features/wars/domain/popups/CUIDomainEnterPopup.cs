using static Qel.HudContext;

namespace Qel;

/// <summary>The wait before a late entry into the domain battle that the guild won a place in.</summary>
public sealed class CUIDomainEnterPopup : WarEnterPopup
{
    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_nUID = UI_UID.DomainEnterPopup;
        base.UIInitial();
    }

    public override void ZoneMove() => Net.cs_zone_select_req(Data.DomainManager.m_nMapindex, 0);

    protected override void GiveUp() => Data.m_domainJoinInfo.Value?.m_bDomainMapDelayJoin = false;
}

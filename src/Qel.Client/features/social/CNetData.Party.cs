namespace Qel;

public partial class CNetData
{
    /// <summary>Per invited player UID, the time of the last party invitation (to space invitations).</summary>
    public Dictionary<uint, long> m_dicPartyInvite = [];

    public void Clear_Party()
    {
        if (CUIPartyHUD.HasInstance)
            CUIPartyHUD.s_Instance.Clear();
    }

    public void Clear_PartyInviteTime() => m_dicPartyInvite.Clear();
}

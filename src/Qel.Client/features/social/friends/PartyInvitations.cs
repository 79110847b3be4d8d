namespace Qel;

/// <summary>The check that the chat and the friend list make before inviting someone.</summary>
internal static class PartyInvitations
{
    /// <summary>Why inviting this player would be pointless, or null.</summary>
    public static string? RefusalFor(uint uid)
    {
        if (!CUIPartyHUD.HasInstance)
            return null;
        if (CUIPartyHUD.s_Instance.InvitePlayerUID == uid)
            return CLocalization.GetValue("Text_AlreadyInviteParty");

        return IsMember(uid) ? CLocalization.GetValue("Text_AlreadyParty") : null;
    }

    public static bool IsMember(uint uid) => CUIPartyHUD.HasInstance && CUIPartyHUD.s_Instance.IsPartyMember(uid);
}

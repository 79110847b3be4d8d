/*
 * Holds one invitation at a time, keyed by the other player's UID, where 0 means an empty slot.
 * Both Set methods go through Show, which resets the fields and stops both countdowns, and then
 * start the countdown of their own direction. An incoming invitation that runs out is answered
 * with a refusal, while an outgoing one is only cleared.
 */
namespace Qel;

/// <summary>A pending invitation, to or from the player, which ends by itself.</summary>
public sealed class CUIPartyHUDSlotAccept : CUIBase
{
    private Label m_NameText;
    private Button m_OkButton;
    private Button m_CancelButton;
    private UITimeText m_uITimeText;
    private UITimeText m_uIInviteTimeText;
    private uint m_nPlayerUID;

    public uint PlayerUID => m_nPlayerUID;
    public string PlayerName => m_NameText.Text;

    public bool IsAcceptPlayer() => m_OkButton.Node.IsActive;

    public void SetAcceptPlayer(uint uid, string name)
    {
        // A repeat from the same player leaves the running countdown alone instead of starting it
        // again.
        if (m_nPlayerUID == uid)
            return;

        Show(uid, name, isIncoming: true);
        m_uITimeText.StartTime(CUIPartyHUD.PARTY_INVITE_WAIT_TIME, false, () => SendAccept(false));
    }

    public void SetInvitePlayer(uint uid, string name)
    {
        if (m_nPlayerUID == uid)
            return;

        Show(uid, name, isIncoming: false);
        m_uIInviteTimeText.StartTime(CUIPartyHUD.PARTY_INVITE_WAIT_TIME, false, Clear);
    }

    public void SendAccept(bool accept)
    {
        if (m_nPlayerUID != 0)
            CNetHandler.s_Instance.cs_party_invite_ack(m_nPlayerUID, PlayerName, accept);
        Clear();
    }

    public void Clear()
    {
        // This must come before Forget, which sets the UID to 0 and so loses the key to the HUD's
        // entry.
        HudContext.PartyHud?.RemoveAcceptPlayer(m_nPlayerUID);
        Forget();
    }

    /// <summary>A pooled slot must not remember its player, or would take the next invitation for a repeat.</summary>
    internal void Forget() => Show(0, "", isIncoming: false);

    private void Show(uint uid, string name, bool isIncoming)
    {
        m_nPlayerUID = uid;
        m_NameText.Text = name;
        m_OkButton.SetActive(isIncoming);
        m_CancelButton.SetActive(isIncoming);
        m_uITimeText.StopTime();
        m_uIInviteTimeText.StopTime();
    }
}

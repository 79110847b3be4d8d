/*
 * Shows the actions that fit the character picked from a chat line or from the block list.
 * SelectChatSlot and OnBlockDel both begin with OpenFor, which stores the target and hides the
 * buttons, and then show the fitting ones through Offer. TargetUID and TargetName read that stored
 * selection, so it has to be set before the friend, party and block checks run. SetDeActive closes
 * the menu and the report popup together, whereas PutAwayMenu leaves an open popup alone.
 */
using static Qel.CUIChatting;

namespace Qel;

/// <summary>The buttons that appear for the character of a selected line or block entry.</summary>
public sealed partial class CUIChattingCommunityGroup : Component
{
    /// <summary>
    /// These names tie the code to the scene: Offer looks for them among the names in m_listBtn,
    /// and OnActiveButton switches on them. Renaming a button means changing both.
    /// </summary>
    private const string Whisper = "Btn_Whisper";
    private const string AddFriend = "Btn_Friend_Add";
    private const string DeleteFriend = "Btn_Friend_Del";
    private const string Invite = "Btn_Party_Add";
    private const string Kick = "Btn_Party_Del";
    private const string Block = "Btn_Block_Add";
    private const string Unblock = "Btn_Block_Del";
    private const string Report = "Btn_Report";
    private const string Parcel = "Btn_Parcel";

    public Button[] m_listBtn = [];
    public Label m_txtName;
    public SceneObject m_goDeclarationPopup;
    public SceneObject m_goCommunityBtn;
    public CUIChattingView m_cUIChattingView;

    private readonly SSelectCharacter m_selectCharacterInfo = new();

    public SSelectCharacter SelectCharacterInfo => m_selectCharacterInfo;

    private static CNetData Data => CNetData.s_Instance;

    private static CUIPartyHUD? Party => CUIPartyHUD.HasInstance ? CUIPartyHUD.s_Instance : null;

    private uint TargetUID => m_selectCharacterInfo.m_nSelectCharacterUID;

    private string TargetName => m_selectCharacterInfo.m_strCharacterName;

    /// <summary>
    /// Opens the menu for another player's line. It hides the panel instead for UID 0, an empty
    /// name, the player's own line, a missing map manager or a map that forbids chat.
    /// </summary>
    public void SelectChatSlot(
        uint _nCharacterUID,
        string _strCharacterName,
        EChatType _eChatType,
        string _strMessage,
        bool _blGuildMember,
        long _lSendTime
    )
    {
        var isAnotherPlayer = _nCharacterUID != 0 && _strCharacterName != "" && _nCharacterUID != Data.MyPlayerID;
        if (!isAnotherPlayer || !CMapManager.HasInstance || ChatRules.MapForbidsChat)
        {
            Node.SetActive(false);
            return;
        }

        // Must come first, since the checks below read TargetName and TargetUID, and since it
        // hides the buttons that are then offered one by one.
        OpenFor(_nCharacterUID, _strCharacterName);
        m_selectCharacterInfo.m_eChatType = _eChatType;
        m_selectCharacterInfo.m_strChatMsg = _strMessage;
        m_selectCharacterInfo.m_lSendTime = _lSendTime;

        var isFriend = Data.FriendData.IsAlreadyFriend(TargetName);
        Offer(isFriend ? DeleteFriend : AddFriend);
        OfferPartyButton();
        if (isFriend || _blGuildMember)
            Offer(Parcel);
        Offer(Data.ChatBanList.Contains(TargetName) ? Unblock : Block);
        Offer(Whisper);
        Offer(Report);
    }

    /// <summary>
    /// A block entry brings no chat line with it, so Unblock is the one action offered, and the
    /// line details of an earlier selection are left as they were.
    /// </summary>
    public void OnBlockDel(int _nBanUserUID, string _strSelectUserId)
    {
        OpenFor((uint)_nBanUserUID, _strSelectUserId);
        Offer(Unblock);
        Log.Info($"OnBlockDel _nBanUserUID:{_nBanUserUID} _strSelectUserId:{_strSelectUserId}");
    }

    public void SetDeActive()
    {
        m_goDeclarationPopup.SetActive(false);
        Node.SetActive(false);
        m_cUIChattingView.SlectSlotFxOff();
    }

    /// <summary>
    /// Closes the menu of actions, which stands beside the chat and would float alone over the world while the chat
    /// steps aside. The report on a line is a popup of its own, one that the chat steps aside for, so it stays.
    /// </summary>
    public void PutAwayMenu()
    {
        if (m_goDeclarationPopup.IsActiveInScene)
            m_goCommunityBtn.SetActive(false);
        else
            SetDeActive();
    }

    /// <summary>Closes the panel, and tells whether there was anything to close.</summary>
    public bool IsOepnCommunityUI()
    {
        if (!m_goCommunityBtn.IsActiveInScene && !m_goDeclarationPopup.IsActiveInScene)
            return false;

        SetDeActive();
        return true;
    }

    private void OpenFor(uint uid, string name)
    {
        m_selectCharacterInfo.m_nSelectCharacterUID = uid;
        m_selectCharacterInfo.m_strCharacterName = name;
        m_txtName.Text = name;
        // Clears what was offered for the previous character, because Offer only ever shows
        // buttons.
        foreach (var button in m_listBtn)
            button.SetActive(false);
        m_goCommunityBtn.SetActive(true);
        Node.SetActive(true);
    }

    /// <summary>
    /// First throws when no button has the name, so m_listBtn has to hold every button that may be
    /// offered.
    /// </summary>
    private void Offer(string buttonName) => m_listBtn.First(button => button.Name == buttonName).SetActive(true);

    private void OfferPartyButton()
    {
        // Outside a party the target can be invited. Inside one, only the master gets a button:
        // Kick for a member, Invite for anyone else.
        if (Party is not { } party || !party.IsParty())
            Offer(Invite);
        else if (party.IsPartyMaster())
            Offer(party.IsPartyMember(TargetUID) ? Kick : Invite);
    }

    /// <summary>The selected character, and the line that it was selected by.</summary>
    public sealed class SSelectCharacter
    {
        public uint m_nSelectCharacterUID;
        public string m_strCharacterName = "";
        public EChatType m_eChatType;
        public string m_strChatMsg = "";
        public long m_lSendTime;

        /// <summary>
        /// Leaves m_eChatType as it is; the UID of 0 and the empty name are what mark the selection
        /// as empty.
        /// </summary>
        public void Init()
        {
            m_nSelectCharacterUID = 0;
            m_lSendTime = 0;
            m_strCharacterName = m_strChatMsg = "";
        }
    }
}

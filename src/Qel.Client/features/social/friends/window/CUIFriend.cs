/*
 * Hosts the three tabs and the popup that asks for a player's name. A tab's view opens, calls
 * ChangeTab to show its header, then draws its own rows from the stored data. The views check
 * their limits before opening the popup; the name given there is tested locally and then sent as a
 * friend or watch request. Names of this player's own characters and names already listed are
 * turned down without asking the server.
 */
using static Qel.CLocalization;

namespace Qel;

/// <summary>The window of friends, friend requests and watched players.</summary>
public sealed class CUIFriend : CUIGroupWindow
{
    public const int FRIEND_COUNT_MAX = 40;
    public const int FRIEND_REQUESTRECEIVE_MAX = 10;
    public const int FRIEND_REQUESTSEND_MAX = 10;
    public const int FRIEND_ALRET_MAX = CNetData.MAX_ALRET_FRIEND;
    private const int MaxNameLength = 11;

    /// <summary>The counts and the button of each tab.</summary>
    public List<SceneObject> m_listViewTop = [];

    /// <summary>
    /// The values double as view IDs for GetView and SelectViewID, and set the header order in
    /// m_listViewTop, so renumbering them would break both.
    /// </summary>
    public enum EFriendTap
    {
        e_FriendTapNone,
        e_FriendTapFriend,
        e_FriendTapFriendRequest,
        e_FriendTapAlret,
    }

    public enum EFriendAddType
    {
        e_FriendAddType,
        e_FriendAddFriend,
        e_FriendAddAlret,
    }

    /// <summary>The next deletion is this player's doing, and not the friend's.</summary>
    public static bool SendFriendDelete { get; set; }

    public CUIFriendView FriendView => GetView<CUIFriendView>((int)EFriendTap.e_FriendTapFriend)!;

    public CUIFriendRequestView RequestView => GetView<CUIFriendRequestView>((int)EFriendTap.e_FriendTapFriendRequest)!;

    public CUIAlretView AlertView => GetView<CUIAlretView>((int)EFriendTap.e_FriendTapAlret)!;

    private static CNetData Data => CNetData.s_Instance;

    public override void Open()
    {
        // Chosen before the base opens, so the window starts on the friends whatever tab was last
        // used.
        SelectViewID = (int)EFriendTap.e_FriendTapFriend;
        base.Open();
    }

    public override void Close()
    {
        // Having had the window open counts as having seen the new friend.
        UISignal.SetSignal(UISignal.ESignalType.Tap_Friend_Friend, false);
        base.Close();
    }

    public void ChangeTab(EFriendTap tab)
    {
        if (tab == EFriendTap.e_FriendTapNone)
            return;

        // Headers are numbered from 0 and tabs from 1: the friend tab, 1, shows header 0, and the
        // watch tab, 3, shows header 2.
        foreach (var (index, header) in m_listViewTop.Index())
            header.SetActive(index + 1 == (int)tab);
        // Turning to another tab clears the new friend signal; entering the friend tab leaves it
        // lit until the player moves on or closes the window.
        if (tab != EFriendTap.e_FriendTapFriend)
            UISignal.SetSignal(UISignal.ESignalType.Tap_Friend_Friend, false);
    }

    public void OpenRequestFriendPopup(EFriendAddType type)
    {
        // Any type other than e_FriendAddFriend is handled as watching. The answer comes later,
        // and OnAnswer still holds this choice.
        var isFriend = type == EFriendAddType.e_FriendAddFriend;
        // The box takes the name of the button that opened it, so that its title band is not left empty.
        var title = GetValue(isFriend ? "Text_Friend_Add" : "Text_Friend_Watch");
        var prompt = GetValue(isFriend ? "Text_InputCharacterNickName" : "Text_InputCharacterNickNameAlert");
        CSearchMessageBox.Show(title, prompt, MaxNameLength, GetValue("Text_InputCahracterName"), OnAnswer);

        void OnAnswer(CSearchMessageBox.EButtonResult result, string name)
        {
            if (result == CSearchMessageBox.EButtonResult.Ok)
                Add(name, isFriend);
        }
    }

    private static void Add(string name, bool asFriend)
    {
        // The refusals are text keys, tried before the check of the name's characters, so the more
        // specific reason is shown. The first test that fails ends the attempt.
        if ((asFriend ? FriendRefusal(name) : AlertRefusal(name)) is { } refusal)
            CNotice.Show(GetValue(refusal));
        else if (!StringHelper.IsNameCheck(name))
            CMessageBox.Show(GetValue("msg_nickname_special"));
        else if (asFriend)
            CNetHandler.s_Instance.cs_ask_to_be_friend_req(0, name);
        else
            CNetHandler.s_Instance.cs_alert_friend_add_req(name);
    }

    /// <summary>
    /// Returns the key of the first reason that applies, or null when the name may be asked. The
    /// own name comes first, because the account test at the end could match it too and give a less
    /// exact text.
    /// </summary>
    private static string? FriendRefusal(string name)
    {
        if (name == Data.GetMyPlayerName())
            return "Text_CantSelfRegisterFriend";
        if (Data.FriendData.IsAlreadyFriend(name))
            return "Text_CantRegisterFriendAlreadyFriend";
        if (Data.FriendData.IsAlreadyFriendRequest(name))
            return "Text_CantRegisterRequestFriendAlreadyRequestFriend";

        return IsOfMyAccount(name) ? "Text_CantRegisterFriendAccountCharacter" : null;
    }

    /// <summary>
    /// Differs from the friend test in looking at the watch list alone, so a friend can also be
    /// watched.
    /// </summary>
    private static string? AlertRefusal(string name)
    {
        if (name == Data.GetMyPlayerName())
            return "Text_CantSelfAlertFriend";
        if (Data.FriendData.IsAlreadyAlertFriend(name))
            return "Text_CantRegisterAlertAlreadyAlert";

        return IsOfMyAccount(name) ? "Text_CantRegisterAlretAccountCharacter" : null;
    }

    /// <summary>
    /// An exact comparison, in which upper and lower case differ.
    /// </summary>
    private static bool IsOfMyAccount(string name) =>
        Data.GetMyAllPlayerData().Any(character => character.m_strPlayerName == name);
}

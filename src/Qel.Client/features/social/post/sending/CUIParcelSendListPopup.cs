/*
 * Lists possible receivers, either friends, who are already known, or guild members, who are
 * requested and arrive through ResGuildList. A tab that turns on calls SetListType, which hands
 * the players to List. List keeps them all and lets OnValueChange apply the search text, which
 * sets the shown rows, the empty mark and its hint. The scroll view then pulls its rows from
 * m_listShown by position. Picking a row passes the receiver to the send window and closes the
 * popup.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>Chooses a parcel's receiver among friends or guild mates.</summary>
public sealed class CUIParcelSendListPopup : Component
{
    public CUIParcelSendWindow m_sendWindow;
    public Toggle m_tglFriend;
    public Toggle m_tglGuild;
    public TextField m_inpFindRecipient;
    public CUIScrollViewBaseUint m_scrollview;
    public SceneObject m_goEmpty;
    public Label m_txtEmptyHint;

    private ParcelSendListType m_eSendListType;

    [Transient]
    private List<ParcelRecipient> m_listAll = [];

    [Transient]
    private List<ParcelRecipient> m_listShown = [];

    /// <summary>The guild's members are asked for and not yet known, so an empty list says nothing yet.</summary>
    [Transient]
    private bool m_blAwaitingGuild;

    // The wait for the guild's members. Lists that others ask for come here too, and lower no circle of theirs.
    private readonly CircleHold m_GuildCircle = new();

    public enum ParcelSendListType
    {
        PSLT_Friend,
        PSLT_Guild,
    }

    public void Open()
    {
        SetActive(true);
        // Turning the toggle on reaches SetListType through its Changed event. A tab that is
        // already on has no change to report, so the list is rebuilt directly.
        if (m_tglFriend.IsOn)
            SetListType(ParcelSendListType.PSLT_Friend);
        else
            m_tglFriend.IsOn = true;
    }

    public void Close()
    {
        SetActive(false);
        m_sendWindow.ActiveLastSelection();
    }

    public void SetListType(ParcelSendListType type)
    {
        m_eSendListType = type;
        // Must be set before List runs, because OnValueChange reads it to decide whether an empty
        // list may show the empty mark.
        m_blAwaitingGuild = type == ParcelSendListType.PSLT_Guild;
        m_inpFindRecipient.Text = "";
        if (type == ParcelSendListType.PSLT_Friend)
        {
            List(Data.FriendData.m_listFriendInfo.Select(ParcelRecipient.Of));
            return;
        }

        // Takes the friends off the screen while the guild's members are awaited.
        List([]);
        m_GuildCircle.Raise();
        // Without a guild there is nobody to ask for, so the answer's own path runs at once with
        // null and lowers the circle just raised.
        if (Data.m_GuildMyData.m_nGuildUID == 0)
            ResGuildList(null);
        else
            Net.cs_guild_member_list_req(Node);
    }

    public void ResGuildList(List<CNetData.CGuildMember>? members)
    {
        m_GuildCircle.Lower();
        m_blAwaitingGuild = false;
        // An answer that comes after a switch back to friends still lowers the circle but must not
        // replace the friends list. The player's own entry is left out of the guild's.
        if (m_eSendListType == ParcelSendListType.PSLT_Guild)
            List((members ?? []).Select(ParcelRecipient.Of).Where(member => member.UID != Data.GetMyPlayerUID()));
    }

    public void OnValueChange(string text)
    {
        // The match is case-sensitive and may lie anywhere in the name: "nna" finds "Anna", "anna"
        // does not. An empty text matches every name.
        m_listShown = m_listAll.FindAll(player => player.Name.Contains(text, StringComparison.Ordinal));
        m_scrollview.SetListItems(m_listShown.Count);
        m_goEmpty.SetActive(m_listShown.Count == 0 && !m_blAwaitingGuild);
        m_txtEmptyHint.Text = CLocalization.GetValue(EmptyHint(text));
    }

    /// <summary>Why nobody is listed: the search, or a friends list or guild that holds nobody else.</summary>
    private string EmptyHint(string text)
    {
        if (m_listAll.Count > 0)
            return "Text_Parcel_NoMatchHint";
        if (m_eSendListType == ParcelSendListType.PSLT_Friend)
            return "Text_Parcel_NoFriendsHint";
        return Data.m_GuildMyData.m_nGuildUID == 0 ? "Text_Parcel_NoGuildHint" : "Text_Parcel_AloneInGuildHint";
    }

    public void SelectRecipient(uint _uid)
    {
        // Looks in the full list, so the current search does not matter. If the UID is no longer
        // listed, the popup closes and the receiver stays as it was.
        if (m_listAll.Find(player => player.UID == _uid) is { } player)
            m_sendWindow.SetRecipient(_uid, player.Name);
        Close();
    }

    protected override void OnCreate()
    {
        // A position beyond the shown rows gives null, which the row's OnUpdateViews ignores.
        m_scrollview.OnGetItem = row => m_listShown.ElementAtOrDefault(row);
        m_inpFindRecipient.Changed.Add(OnValueChange);
        Bind(m_tglFriend, ParcelSendListType.PSLT_Friend);
        Bind(m_tglGuild, ParcelSendListType.PSLT_Guild);
    }

    private void Bind(Toggle tab, ParcelSendListType type) =>
        tab.Changed.Add(isOn =>
        {
            if (isOn)
                SetListType(type);
        });

    private void List(IEnumerable<ParcelRecipient> players)
    {
        m_listAll = [.. players];
        OnValueChange(m_inpFindRecipient.Text);
    }
}

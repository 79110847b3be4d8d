/*
 * Answers yes-or-no questions about the chat by reading the state of the map, the wars, the guild
 * and the options anew at each call, so nothing is cached and two calls may differ. MapForbidsChat
 * and IsCrossWorld answer false while there is no map manager; the other properties go through
 * their singletons without such a check. IsGameLine and IsChannelOff serve the small chat's filter
 * in ChattingHelper, where the first decides whether the second is asked.
 */
using static Qel.CUIChatting;

namespace Qel;

/// <summary>What the options, the map and the player's standing allow in the chat.</summary>
internal static class ChatRules
{
    public static bool MapForbidsChat => CMapManager.HasInstance && CMapManager.s_Instance.IsNotPlayerInfo;

    public static bool IsCrossWorld => CMapManager.HasInstance && CMapManager.s_Instance.IsCrossWorldMap;

    public static bool InSiege => Data.SiegeWarManager.m_bMapIn;

    public static bool InDomainWar => Data.DomainManager.m_bMapIn;

    public static bool InMonarchWar => MonarchWarManager.s_Instance.m_bMapIn;

    public static bool InWar => InSiege || InDomainWar || InMonarchWar;

    public static bool IsMercenary => Data.SiegeWarMercenarySoldierManager.IsMercenary;

    public static bool IsSiegeMercenary => InSiege && IsMercenary;

    /// <summary>
    /// A host UID of 0 stands for no room. The handler of the invitation list sets it back to 0
    /// when no invitation is connected.
    /// </summary>
    public static bool HasAllianceRoom => Data.m_GuildMyData.m_nUnionChatHost != 0;

    /// <summary>
    /// The position is compared by number: 1 passes as master and as officer, 2 as officer only, 3
    /// as plain member, and another value fails all three.
    /// </summary>
    public static bool IsGuildMaster => GuildPosition == 1;

    public static bool IsGuildOfficer => GuildPosition is 1 or 2;

    public static bool IsPlainMember => GuildPosition == 3;

    public static CTimeContentManager CoolDowns => CGameManager.s_Instance.TimeContentManager;

    private static CNetData Data => CNetData.s_Instance;

    private static byte GuildPosition => Data.m_GuildMyData.m_byGuildUserPosition;

    /// <summary>The options that every filter honours. The alliance's counts only for arriving lines.</summary>
    public static bool IsChannelOff(EChatType type) =>
        type switch
        {
            EChatType.CT_WHISPER => !COption.ChatFilterWhisper,
            EChatType.CT_PARTY => !COption.ChatFilterParty,
            EChatType.CT_GUILD => !COption.ChatFilterGuild,
            EChatType.CT_WORLD => !COption.ChatFilterWorld,
            EChatType.CT_DEFAULT => !COption.ChatFilterDefault,
            EChatType.CT_MAPTYPE => !COption.ChatFilterMapType,
            _ => false,
        };

    /// <summary>A system line of the game's, as opposed to an operator's.</summary>
    public static bool IsGameLine(EChatType type) =>
        type is >= EChatType.CT_SYSTEM_ITEM and <= EChatType.CT_SYSTEM_DEFAULT;
}

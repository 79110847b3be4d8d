/*
 * Gathers the questions and small actions that the style dungeon screens share: which maps there
 * are, whether the player may enter, and whether they are in a room or lead it. Room state is not
 * kept here but read from the state store through MyRoom, so the answers change as soon as the
 * store does. Leaving runs through ExitRoom, which asks the server, while ClearRoomInfo drops the
 * local side.
 */
using static Qel.CNetData;
using static Qel.HudContext;

namespace Qel;

/// <summary>The rules of style dungeons: boss maps that a group enters together from a wait room.</summary>
public static partial class StyleDungeonHelper
{
    public const string PATH_STYLE_BG = "UITexture/Dungeon_Style";
    public const float STYLE_ENTER_COUNTDOWN_TIME = 10;

    /// <summary>For how many seconds a stored room count stays fresh.</summary>
    public const float ROOM_COUNT_REFRESH_TIME = 10;

    /// <summary>
    /// With no map loaded the comparison with null is false.
    /// </summary>
    public static bool IsInStyleDungeon => Map?.MapType == EMapType.MT_STYLE_DUNGEON;

    /// <summary>Whether the tables describe the map as a style dungeon. A map from the wire may be none.</summary>
    public static bool IsStyleDungeonMap(uint map) =>
        CGameTable.MapData.IsKey(map)
        && CGameTable.MapData.GetValue(map).MapType == EMapType.MT_STYLE_DUNGEON
        && CGameTable.MapDataDungeon.IsKey(map)
        && CGameTable.MapDataDungeonUI.IsKey(map);

    private static List<uint> Maps => CGameTable.MapData.GetMapIndexList(EMapType.MT_STYLE_DUNGEON);

    private static STWaitRoomData MyRoom => Data.StyleDungeonData.MyRoom;

    public static IEnumerable<int> GetAllBossDungeonCategoryIds() => Maps.Select(CategoryOf).Distinct();

    public static IEnumerable<uint> GetDungeonIdsByCategory(int category) =>
        Maps.Where(map => CategoryOf(map) == category);

    public static string GetCategoryLocalKey(int category) => $"CT_STYLE_MAP_{category}";

    /// <summary>
    /// A map group without an entry in the limit list yields a default value, which fails the
    /// pattern just as a play count of 0 does.
    /// </summary>
    public static bool CanEnterDungeon(SStyleDungeonUIInfo info) =>
        !IsInStyleDungeon
        && info.eOpenState == SStyleDungeonUIInfo.EOpenState.OPEN
        && Data.GetMyPlayerLevel() >= info.nMinLevel
        && Data.m_dicMapLimitList.GetValueOrDefault(info.nMapGroupIndex) is { nPlayCount: > 0 };

    /// <summary>
    /// HasData comes first because MyRoom reads through Data; a room number of 0 means no room.
    /// </summary>
    public static bool AmIEnteredRoom() => HasData && MyRoom.m_nRoomID > 0;

    /// <summary>
    /// Does not ask HasData, so the caller must know that the data is there.
    /// </summary>
    public static bool AmIRoomMaster() => Data.MyPlayerID == MyRoom.m_nMasterOID;

    public static void ExitRoom()
    {
        // Outside a room there is nothing to ask of the server, so the local state is cleared at
        // once. Inside one, the stored room stays until something calls ClearRoomInfo.
        if (!AmIEnteredRoom())
        {
            ClearRoomInfo();
            return;
        }

        CLoading.Circle = true;
        Net.cs_waitroom_leave_req(MyRoom.m_nMapIndex, MyRoom.m_nRoomID);
    }

    public static void ClearRoomInfo()
    {
        if (HasData)
            Data.StyleDungeonData.ClearRoom();
        DungeonWindows.Style?.m_popup.CloseAllPopup();
    }

    /// <summary>
    /// Sets no more than id, class and name; the guild fields keep the type's defaults, and the
    /// same holds for friends below.
    /// </summary>
    public static STWaitRoomMemberData GuildMemberToRoomMember(CGuildMember member) =>
        new()
        {
            m_nCharUID = (uint)member.m_nPlayerUID,
            m_byClass = member.m_byJobClass,
            m_chCharName = member.m_strPlayerName,
        };

    public static STWaitRoomMemberData FriendToRoomMember(CFriendInfo friend) =>
        new()
        {
            m_nCharUID = (uint)friend.m_nTargetID,
            m_byClass = (byte)friend.m_nTargetClass,
            m_chCharName = friend.m_strTargetName,
        };

    private static int CategoryOf(uint map) => CGameTable.MapDataDungeonUI.GetValue(map).Style_UI;
}

/*
 * Picks a name colour and a sprite name for a target by matching its runtime type from the top
 * down, so the boss and elite patterns must stand before the plain monster one. Players get theirs
 * from ColorOf and IconOf, while monsters and NPCs are white and differ by sprite alone. A player
 * whose PlayerData is null ends, like an unlisted kind, in white with an empty sprite name.
 */
using static Qel.HudContext;

namespace Qel;

/// <summary>The colour and the icon by which the nearby-target list tells an object's standing and kind.</summary>
public sealed record CSlotNameInfo(Color m_NameColor, string m_SpriteName)
{
    private const string Prefix = "UI_MainSearch_";
    private const int ShowsMark = 2;

    public static CSlotNameInfo Of(CObjectBase target) =>
        target switch
        {
            CActorPlayer { EnterPlayer.PlayerData: { } data } player => new(
                ColorOf(player, data),
                IconOf(player, data)
            ),
            CActorMonster { MonsterType: EMonsterType.MT_BOSS } => White("MonsterBoss"),
            CActorMonster { MonsterType: EMonsterType.MT_ELITE } => White("MonsterElite"),
            CActorMonster => White("MonsterNormal"),
            CActorNpcNormal => OfNpc(Map?.FindNpc(target.BatchIndex)?.m_npcProperties.m_nIconType, "Npc_Etc"),
            CActorNpcAction => OfNpc(Map?.FindNpcAction(target.BatchIndex)?.m_npcProperties.m_nIconType, "Npc_Guard"),
            _ => new(Color.White, ""),
        };

    private static CSlotNameInfo White(string icon) => new(Color.White, Prefix + icon);

    /// <summary>
    /// A missing map, a missing NPC entry and an icon of None all end in the fallback; otherwise
    /// the enum member's name becomes the sprite's suffix.
    /// </summary>
    private static CSlotNameInfo OfNpc(UI_MINIMAP_ICON? icon, string fallback) =>
        White(icon is null or UI_MINIMAP_ICON.None ? fallback : $"{icon}");

    private static Color ColorOf(CActorPlayer player, CNetData.CPlayerData data)
    {
        if (WorldBossManager.s_Instance.m_bMapIn)
            return Color.White;
        if (Map is { IsCrossWorldMap: true })
            return CUICrossWorldManager.s_Instance.GetCrossWorldNameColor(player.m_nTeam);
        return CGameUtility.GetPlayerAlignmentColor((EPlayerAlignment)data.m_byAlignment);
    }

    /// <summary>
    /// The first match decides, even if its option hides the icon: for an alert friend with
    /// UseFriendAlart at 1 the result is empty and the guild is not looked at. A wanted grade of 2
    /// gives UI_MainSearch_Wanted02.
    /// </summary>
    private static string IconOf(CActorPlayer player, CNetData.CPlayerData data)
    {
        if (data.m_byWantedGrade is >= 1 and <= 3)
            return $"{Prefix}Wanted0{data.m_byWantedGrade}";
        if (Data.m_FriendData.IsAlreadyAlertFriend(player.m_nID))
            return MarkIf(CGameTable.s_GameConfig.UseFriendAlart, "PlayerWarning");
        if (data.m_nGuildUID != 0 && Data.m_GuildMyData.FindEnemyGuild(data.m_nGuildUID))
            return MarkIf(CGameTable.s_GameConfig.UseGuildEnemy, "SiegeWar_SideHostility");
        return "";
    }

    /// <summary>
    /// Only the bit of value 2 counts: flags of 2 or 3 show the icon, 0 or 1 do not.
    /// </summary>
    private static string MarkIf(int flags, string icon) => (flags & ShowsMark) != 0 ? Prefix + icon : "";
}

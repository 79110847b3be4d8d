using static Qel.HudContext;

namespace Qel;

/// <summary>The rules of the maps that several worlds share, where players belong to teams.</summary>
public sealed class CUICrossWorldManager : Singleton<CUICrossWorldManager>
{
    public const uint CROSSWORLD_LOBBY_MAP = 50901;
    public const uint CROSSWORLD_2NDFLOOR_MAP = 50903;

    public enum CROSSWORLD_TEAMCOLOR
    {
        TC_TEAM_A = 31,
        TC_TEAM_B = 32,
        TC_TEAM_C = 33,
    }

    /// <summary>A result code to report after the next zone entry; 0 for none.</summary>
    public int CrossWorldForceKickOut { get; set; }

    public Color GetCrossWorldNameColor(int teamID)
    {
        if (Me is not null && Map is not { IsCrossWorldMap: true })
            return Color.White;

        return (CROSSWORLD_TEAMCOLOR)teamID switch
        {
            CROSSWORLD_TEAMCOLOR.TC_TEAM_A => Color.White,
            CROSSWORLD_TEAMCOLOR.TC_TEAM_B => Palette.PureRed,
            _ => new Color(0, 0, 1, 1),
        };
    }

    public bool IsSameTeamInCrossWorld(uint playerID) =>
        Res?.FindPlayer(playerID) is { } player && player.m_nTeam == Me?.m_nTeam;

    /// <summary>Whether the player stands in a cross-world map that still admits their level.</summary>
    public bool CheckEnableCrossWorldIn()
    {
        if (Map is not { IsCrossWorldMap: true } || MapRow is not { } map)
            return false;

        int level = Data.GetMyPlayerLevel();
        return map.Level_Min <= level && level <= map.Level_Max;
    }

    /// <summary>The lobby is presented with the zone type of the floor behind it. None means the map's own.</summary>
    public EZoneType GetChangeZoneTypeCrossWorldUI(uint mapIndex) =>
        mapIndex == CROSSWORLD_LOBBY_MAP && CGameTable.MapData.IsKey(CROSSWORLD_2NDFLOOR_MAP)
            ? CGameTable.MapData.GetValue(CROSSWORLD_2NDFLOOR_MAP).Zone_Type
            : EZoneType.ZT_NONE;
}

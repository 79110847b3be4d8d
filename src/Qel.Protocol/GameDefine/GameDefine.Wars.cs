namespace Qel;

public static partial class GameDefine
{
    /// <summary>Slot kind of the raid target HUD.</summary>
    public enum ERaiderHudSlotType
    {
        E_ATTACK = 0,
        E_SELECT = 1,
        E_NONE = 2,
    }

    /// <summary>Kind of a destroyable war object.</summary>
    public enum EDestroyObjectType
    {
        E_NONE = 0,
        E_DOMAIN_PROTECT_STONE = 1,
        E_SIEWAR_PROTECT_STONE = 2,
        E_SIEWAR_PORTAL = 3,
        E_SIEWAR_CASTLE_GATE = 4,
        E_SIEWAR_NORMAL_CASTLE_GATE = 5,
        E_MONARCHWAR_GATE = 6,
    }

    /// <summary>Owner and role of a destroyable war object.</summary>
    public enum ETDestroySubType
    {
        E_NONE = 0,
        E_SIEGEWAR_DEFENSE = 1,
        E_SIEGEWAR_ATTACK_1_TEAM = 2,
        E_SIEGEWAR_ATTACK_2_TEAM = 3,
        E_SIEGEWAR_ATTACK_3_TEAM = 4,
        E_DOMAIN_A_TEAM = 5,
        E_DOMAIN_B_TEAM = 6,
        E_DOMAIN_C_TEAM = 7,
        E_DOMAIN_D_TEAM = 8,
        E_DOMAIN_E_TEAM = 9,
        E_DOMAIN_F_TEAM = 10,
        E_DOMAIN_BARRICADE = 11,
        E_SIEGEWAR_ONLY_DEFENSE_TEAM_PORTAL = 12,
        E_SIEGEWAR_ALDMOOR_COMMON_CASTLE_GATE = 13,
        E_SIEGEWAR_CORVALE_COMMON_CASTLE_GATE = 14,
        E_SIEGEWAR_ALDMOOR_DEFENSE_CASTLE_GATE = 15,
        E_SIEGEWAR_NORMAL_MAP_PORTAL_A = 16,
        E_SIEGEWAR_NORMAL_MAP_PORTAL_B = 17,
    }

    /// <summary>Siege war team mark.</summary>
    public enum ESiegeWarTeamMark
    {
        E_NONE = 0,
        E_DEFENCE_TEAM = 1,
        E_1_TEAM = 2,
        E_2_TEAM = 3,
        E_3_TEAM = 4,
    }

    /// <summary>Domain battle team mark.</summary>
    public enum EDomainTeamMark
    {
        E_NONE = 0,
        E_A_TEAM = 5,
        E_B_TEAM = 6,
        E_C_TEAM = 7,
        E_D_TEAM = 8,
        E_E_TEAM = 9,
        E_F_TEAM = 10,
    }

    /// <summary>State of a domain or siege team battle.</summary>
    public enum ETeamBattleState
    {
        E_TEAM_BATTLE_NONE = 0,
        E_TEAM_BATTLE_WAIT = 1,
        E_TEAM_BATTLE_PLAY = 2,
        E_TEAM_BATTLE_DELAY = 3,
        E_TEAM_BATTLE_END = 4,
    }

    /// <summary>Occupy war team.</summary>
    public enum EOccupyTeam
    {
        OCCUPY_TEAM_START = 11,
        OCCUPY_TEAM_A = 11,
        OCCUPY_TEAM_B = 12,
        OCCUPY_TEAM_C = 13,
        OCCUPY_TEAM_D = 14,
        OCCUPY_TEAM_END = 14,
    }

    /// <summary>Occupy war state.</summary>
    public enum EOccupyWarState
    {
        STATE_WAR_END = 0,
        STATE_WAR_REQUEST = 1,
        STATE_WAR_READY = 2,
        STATE_WAR_STARTED = 3,
    }

    /// <summary>Monarch war team.</summary>
    public enum EMonarchWarTeam
    {
        MONARCH_TEAM_NONE = 0,
        MONARCH_TEAM_BLUE = 21,
        MONARCH_TEAM_RED = 22,
    }

    /// <summary>Monarch war state.</summary>
    public enum EMonarchWarState
    {
        MS_WAR_END = 0,
        MS_WAR_READY = 1,
        MS_WAR_ENTER = 2,
        MS_WAR_STARTED = 3,
        MS_WAR_RESULT = 4,
    }

    /// <summary>How a monarch war ended.</summary>
    public enum EMonarchEndState
    {
        MS_END_NONE = 0,
        MS_END_OVER_TIME = 1,
        MS_END_SHUT_DOWN = 2,
        MS_END_DROP = 3,
    }

    /// <summary>World boss event state.</summary>
    public enum EWorldBossState
    {
        WORLD_BOSS_NONE = 0,
        WORLD_BOSS_OPEN = 1,
        WORLD_BOSS_START = 2,
        WORLD_BOSS_END = 3,
        WORLD_BOSS_TRIAL_START = 4,
        WORLD_BOSS_TRIAL_END = 5,
    }

    /// <summary>Notice points before the world boss.</summary>
    public enum EWorldBossTime
    {
        WBT_Before60 = 60,
        WBT_Before30 = 30,
        WBT_BeforeTrial10 = 10,
    }

    /// <summary>World boss reward count.</summary>
    public enum EWorldBossCount
    {
        WBC_MaxRewardCount = 5,
    }

    /// <summary>World boss progress flag.</summary>
    public enum EWorldBossProgress
    {
        WBP_WorldBoss_Close = 0,
        WBP_WorldBoss_Open = 1,
    }

    /// <summary>World boss damage grade.</summary>
    public enum EWorldBossGrade
    {
        WBG_S_Plus = 1,
        WBG_S = 2,
        WBG_A_Plus = 3,
        WBG_A = 4,
        WBG_B_Plus = 5,
        WBG_B = 6,
        WBG_C_Plus = 7,
        WBG_C = 8,
        WBG_D = 9,
        WBG_F = 10,
        WBG_None = 11,
    }

    /// <summary>World boss rank mark over a player.</summary>
    public enum EWorldBossRank
    {
        WBR_1 = 1,
        WBR_2 = 2,
        WBR_3 = 3,
        WBR_4 = 4,
        WBR_5 = 5,
    }
}

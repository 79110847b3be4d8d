namespace Qel;

/// <summary>The kinds of race mission; a mission type divided by 1000 is its kind.</summary>
public enum eGRMViewCategory
{
    GRM_None = 0,
    GRM_MonsterHunt = 1,
    GRM_ItemInput = 2,
    GRM_Pvp = 3,
    GRM_TargetMonster = 4,
    GRM_TargetQuest = 5,
    GRM_TargetMission = 6,
}

/// <summary>The period over which a mission's points are capped.</summary>
public enum eGRMPointLimit
{
    Infinity = 0,
    Day = 1,
    Week = 2,
    Month = 3,
}

/// <summary>What a duel mission asks.</summary>
public enum eGRMPVPType
{
    None = 0,
    KillUser = 1,
    RemainBattleRecord = 2,
    KillUserSpecificMap = 3,
}

/// <summary>Which kind of mission a mission of missions names.</summary>
public enum eGRMTargetMission
{
    None = 0,
    NormalMission = 1,
    GuildMission = 2,
    GuildShareMission = 3,
}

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

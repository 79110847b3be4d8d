namespace Qel;

/// <summary>Hunting missions: monsters of any kind, or of one grade.</summary>
public sealed class CUIGuildRaceMissionMonsterHuntView : GuildRaceMissionCategoryView
{
    public enum eGRMMissionType
    {
        AllMonster = 1001,
        GradeMonster = 1002,
    }

    protected override eGRMViewCategory Category => eGRMViewCategory.GRM_MonsterHunt;
}

namespace Qel;

/// <summary>Missions to defeat a named monster.</summary>
public sealed class CUIGuildRaceMissionSpecificMonsterView : GuildRaceMissionCategoryView
{
    protected override eGRMViewCategory Category => eGRMViewCategory.GRM_TargetMonster;
}

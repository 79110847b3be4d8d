namespace Qel;

/// <summary>Missions to finish another mission.</summary>
public sealed class CUIGuildRaceMissionSpecificMissionView : GuildRaceMissionCategoryView
{
    protected override eGRMViewCategory Category => eGRMViewCategory.GRM_TargetMission;
}

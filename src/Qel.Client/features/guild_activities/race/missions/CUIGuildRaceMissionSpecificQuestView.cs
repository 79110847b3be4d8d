namespace Qel;

/// <summary>Missions to finish a quest.</summary>
public sealed class CUIGuildRaceMissionSpecificQuestView : GuildRaceMissionCategoryView
{
    protected override eGRMViewCategory Category => eGRMViewCategory.GRM_TargetQuest;
}

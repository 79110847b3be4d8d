/*
 * Gives the shared mission view its category, so that it shows the duel missions.
 */
namespace Qel;

/// <summary>Duel missions.</summary>
public sealed class CUIGuildRaceMissionPVPView : GuildRaceMissionCategoryView
{
    protected override eGRMViewCategory Category => eGRMViewCategory.GRM_Pvp;
}

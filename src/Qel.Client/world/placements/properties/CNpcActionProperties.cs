/*
 * Adds a spawn count and a minimap icon to the common spawn settings.
 */
namespace Qel;

/// <summary>A fighting NPC.</summary>
public sealed class CNpcActionProperties : SpawnProperties
{
    public int m_nSpawnCount;
    public UI_MINIMAP_ICON m_nIconType;
}

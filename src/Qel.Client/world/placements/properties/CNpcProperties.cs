namespace Qel;

/// <summary>A plain NPC and the services that it offers.</summary>
public sealed class CNpcProperties : SpawnProperties
{
    public int m_nSpawnCount;
    public UI_MINIMAP_ICON m_nIconType;
    public uint m_nStoreID;
    public List<uint> m_listTeleport_ID = [];
}

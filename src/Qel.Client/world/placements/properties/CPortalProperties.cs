/*
 * Tells where a portal leads and, in m_blAvailable, whether CEditorPortal shows it once it has
 * started.
 */
namespace Qel;

/// <summary>A portal and where it leads.</summary>
public sealed class CPortalProperties : BatchProperties
{
    public CEditorDefine.PortalType m_ePortalType;
    public bool m_blMapObject;
    public uint m_nShowType;
    public bool m_blAvailable;
    public uint m_nExitMapID;
    public uint m_nExitPortalID;
    public uint m_nWarpIndex;
}

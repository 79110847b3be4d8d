/*
 * Spares the minimap needless redrawing by comparing each frame with what was last shown.
 * OnLateUpdate calls ShowZone, which sets the zone's name and type, and then FollowCamera, which
 * moves and turns the picture through SetMapPosition. The m_vSeen, m_qSeen and m_eShown fields
 * hold the last drawn state.
 */
namespace Qel;

// What is watched every frame, and drawn again only when it has changed.
public sealed partial class CUIMinimap
{
    private const float StillDistanceSquared = 1e-10f;
    /// <summary>
    /// For unit quaternions the dot is the cosine of half the angle between them, so this allows
    /// about 0.16 degrees.
    /// </summary>
    private const float StillRotationDot = 0.999999f;

    private Vector3 m_vSeenCameraPos;
    private Quaternion m_qSeenCameraRotation;
    /// <summary>
    /// Null until the first zone is shown, so the first type counts as a change.
    /// </summary>
    private EZoneType? m_eShownZoneType;

    private void FollowCamera()
    {
        if (MainCamera is not { } camera)
            return;

        Vector3 position = camera.GetCameraPos();
        Quaternion rotation = camera.Transform.LocalRotation;
        bool hasMoved = Vector3.DistanceSquared(position, m_vSeenCameraPos) >= StillDistanceSquared;
        if (!hasMoved && Quaternion.Dot(rotation, m_qSeenCameraRotation) > StillRotationDot)
            return;

        // Stored only when redrawing, so slow drift adds up until it passes the threshold.
        m_vSeenCameraPos = position;
        m_qSeenCameraRotation = rotation;
        SetMapPosition(MyPosition);
    }

    private void ShowZone(in CGameTable.SMapData map)
    {
        CUINoticeZonePopup? banner = Hud.Main?.UINoticeZonePopup.IfAlive;
        string? name = banner?.m_txtZoneName.Text;
        // The banner's name and type win over the map's own whenever they are set.
        m_txtZoneName.Text = string.IsNullOrEmpty(name) ? map.Name : name;

        EZoneType type = banner is { ZoneType: not EZoneType.ZT_NONE } ? banner.ZoneType : map.Zone_Type;
        if (type == m_eShownZoneType)
            return;

        m_eShownZoneType = type;
        m_txtZoneType.Text = CGameUtility.ZoneTypeName(type);
        m_imgZoneType.Color = CGameUtility.ZoneTypeColor(type);
    }
}

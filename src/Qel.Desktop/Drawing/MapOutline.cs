namespace Qel.Desktop;

/// <summary>
/// The part of a shadow map, from 0 to 1 across, that a box may be drawn on: its outline as the sun sees it. Each half
/// size reaches across the map as far as its axis leans onto the map's, which for a tall thing is much less than a
/// ball around it would take.
/// </summary>
internal readonly struct MapOutline(Matrix4x4 worldToMap)
{
    public Rect Of(Bounds box)
    {
        var centre = Vector3.Transform(box.Center, worldToMap).AsVector2();
        var half = box.Size / 2;
        var extent = new Vector2(
            Vector3.Dot(Vector3.Abs(new Vector3(worldToMap.M11, worldToMap.M21, worldToMap.M31)), half),
            Vector3.Dot(Vector3.Abs(new Vector3(worldToMap.M12, worldToMap.M22, worldToMap.M32)), half)
        );
        return Rect.FromMinMax(centre - extent, centre + extent);
    }
}

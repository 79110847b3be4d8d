namespace Qel;

// Where one can stand. The map's cells answer first, and the navigation grid where they have no height.
public static partial class CGameUtility
{
    public const float s_fEpsilon = 0.001f;
    public const float c_fVisibleDist = 15f;
    public const float c_fLoadDist = 20f;
    public const float c_fSearchNearness = 15f;
    public const float c_fSearchLongdistance = 40f;

    private const float SnapRadius = 2f;
    private const float ClimbStep = 1f;
    private const float HighestGround = 150f;
    private const int TriesForRandomSpot = 10;
    private const float ScreenRayLength = 50f;

    /// <summary>Stands for no position.</summary>
    public static readonly Vector3 s_vInvalidPos = new(-99999.9f);

    private static readonly (int X, int Z)[] Neighbours =
    [
        (-1, 1),
        (0, 1),
        (1, 1),
        (-1, 0),
        (1, 0),
        (-1, -1),
        (0, -1),
        (1, -1),
    ];

    /// <summary>Snaps a position to the ground. On failure it comes out unchanged.</summary>
    public static bool SamplePosition(Vector3 vIn, out Vector3 vOut, bool blNavMeshSample = true)
    {
        var ground = vIn.IsNear(Vector3.Zero) ? null : FindGround(vIn, blNavMeshSample);
        vOut = ground ?? vIn;
        return ground.HasValue;
    }

    /// <summary>A random spot on the ground around a position.</summary>
    public static bool GetArroundPos(Vector3 vIn, out Vector3 vOut, float fRandomRange, float fMinRange = 0f)
    {
        if (fRandomRange == 0f)
            return SamplePosition(vIn, out vOut, CDevBox.s_blEnableObstacle);

        for (var i = 0; i < TriesForRandomSpot; i++)
        {
            var offset = new Vector3(Dice.Range(-1f, 1f), 0f, Dice.Range(-1f, 1f)) * fRandomRange;
            if (offset.Length() < fMinRange)
                offset = offset.Normalized * fMinRange;
            if (SamplePosition(vIn + offset, out vOut, CDevBox.s_blEnableObstacle))
                return true;
        }

        vOut = vIn;
        return false;
    }

    /// <summary>Whether a straight walk meets a blocked cell before it reaches a target of this radius.</summary>
    /// <param name="blDash">Only the map blocks, not those who stand on it.</param>
    public static bool HaveBarrierInPos(Vector3 vSrc, Vector3 vDst, float fBoxRadius = 0f, bool blDash = false)
    {
        if (!CMapManager.HasInstance)
            return CalculatePath(vSrc, vDst) is not { Length: <= 2 };

        var way = (vDst - vSrc).Flat;
        var probe = vSrc.Flat;
        for (var remaining = way.Length() - fBoxRadius; remaining > 1f; remaining--)
        {
            if (!CMapManager.s_Instance.GetCellMovable(probe, false, blDash, false))
                return true;

            probe += way.Normalized;
        }
        return false;
    }

    /// <summary>A path always leads around barriers.</summary>
    public static bool HaveBarrierInPath(Vector3 vSrc, Vector3 vDst) => false;

    /// <summary>The position itself, or a free cell beside it when its own is blocked.</summary>
    public static Vector3 GetBarrierInPos(Vector3 vSrc, Vector3 vDst) =>
        IsCellFree(NearestCell(vSrc)) ? vSrc : GetCheckNavInPos(vSrc, vDst);

    /// <summary>The free neighbouring cell that is farthest from the other position, if there is one.</summary>
    public static Vector3 GetCheckNavInPos(Vector3 vSrc, Vector3 vDst) =>
        Neighbours
            .Select(step => NearestCell(vSrc) + new Vector3(step.X, 0f, step.Z))
            .Where(IsCellFree)
            .OrderByDescending(cell => Vector3.Distance(cell, vDst))
            .FirstOrDefault(vSrc);

    /// <summary>The first walkable point near a ray.</summary>
    public static bool NavMeshRaycast(Ray ray, float fDistance, float fRadius, out Vector3 hitPoint)
    {
        var spacing = fRadius * 1.5f;
        for (var i = 0; i < Maths.RoundToInt(fDistance / spacing); i++)
        {
            if (Navigation.TrySample(ray.At(spacing * i + fRadius), fRadius, out hitPoint))
                return true;
        }

        hitPoint = Vector3.Zero;
        return false;
    }

    /// <summary>All that lies under a pixel, nearest first; null without a main camera.</summary>
    public static List<RayHit>? RaycastAll(Vector2 vTouch, int nLayerMask, bool blRaycastTerrainMeshs = false)
    {
        if (!CMainCamera.HasInstance)
            return null;

        var ray = CMainCamera.s_Instance.GetCamera().ScreenToRay(vTouch);
        return RaycastAll(ray.Origin, ray.Direction, ScreenRayLength, nLayerMask, blRaycastTerrainMeshs);
    }

    public static List<RayHit>? RaycastAll(
        Vector3 vOrigin,
        Vector3 vDirection,
        float fMaxDistance,
        int nLayerMask,
        bool blRaycastTerrainMeshs = false
    )
    {
        if (!CMainCamera.HasInstance)
            return null;

        if (blRaycastTerrainMeshs)
            CMainCamera.s_Instance.EnableTerrainMeshColliders(true);
        var hits = Physics.CastAll(new Ray(vOrigin, vDirection), fMaxDistance, nLayerMask);
        if (blRaycastTerrainMeshs)
            CMainCamera.s_Instance.EnableTerrainMeshColliders(false);
        return hits;
    }

    private static Vector3? FindGround(Vector3 position, bool samplesNavigation)
    {
        if (CMapManager.HasInstance)
        {
            var height = CMapManager.s_Instance.GetCellHeight(position);
            if (height > s_fEpsilon)
                return position with { Y = height };

            return samplesNavigation ? WalkableNear(position, SnapRadius) : null;
        }

        // A position without a height climbs until it meets the ground.
        if (position.Y <= s_fEpsilon)
        {
            for (
                position.Y = Math.Max(position.Y, -HighestGround);
                position.Y <= HighestGround;
                position.Y += ClimbStep
            )
            {
                if (WalkableNear(position, ClimbStep) is { } ground)
                    return ground;
            }
        }
        return WalkableNear(position, SnapRadius);
    }

    private static Vector3? WalkableNear(Vector3 position, float radius) =>
        Navigation.TrySample(position, radius, out var nearest) ? nearest : null;

    private static Vector3 NearestCell(Vector3 position) =>
        new(MathF.Round(position.X), position.Y, MathF.Round(position.Z));

    private static bool IsCellFree(Vector3 position) =>
        !CMapManager.HasInstance || CMapManager.s_Instance.GetCellMovable(position, false, false, false);
}

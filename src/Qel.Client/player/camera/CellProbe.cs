/*
 * Test decides whether a whole-numbered map point gets a marker, and with what height and colour,
 * from walkable ground found by Navigation and from the map's cell grid. The navigation modes skip
 * points under a portal; Mode.Grid does not check for one. Ground yields heights lazily from the
 * bottom up, so a scan stops at the first height that gives a mark.
 */
namespace Qel;

/// <summary>The ground tests behind the developer's cell overlay.</summary>
public static class CellProbe
{
    /// <summary>
    /// Both the top of the upward scans and the start and length of the portal ray, so heights from
    /// 0 to 150 are covered.
    /// </summary>
    private const float Ceiling = 150;
    private const float Fine = 0.1f;
    private const float NearCorner = 0.16f;

    private static readonly Color Agreed = new(0, 1, 1, 0.5f);

    public enum Mode
    {
        /// <summary>
        /// Counting starts at 1, so a mode of 0 matches no case and gives no marker.
        /// </summary>
        Navigation = 1,
        NavigationCorners,
        NavigationAndGrid,
        Grid,
    }

    /// <summary>The marker for a point, or null where it gets none.</summary>
    public static Mark? Test(Mode mode, int x, int z, float playerHeight)
    {
        var point = new Vector3(x, 0, z);
        bool isOnGrid = CMapManager.s_Instance.GetCellMovable(point);
        // A mode whose guard fails falls through to null. Mode.Grid uses the player's height where
        // the scan finds no ground.
        return mode switch
        {
            Mode.Navigation when !IsPortal(point) => CoarseGround(point)
                .Select(y => IsWalkable(point, y, 1) ? new Mark(y) : null)
                .FirstOrDefault(mark => mark is not null),
            Mode.NavigationCorners when !Corners(point, NearCorner).Any(IsPortal) => FineGround(point)
                .Select(y => HasWalkableCorner(point, y) ? new Mark(y) : null)
                .FirstOrDefault(mark => mark is not null),
            Mode.NavigationAndGrid when !Corners(point, 0.5f).Any(IsPortal) => FineGround(point)
                .Select(y => Compare(y, HasWalkableCorner(point, y), isOnGrid))
                .FirstOrDefault(mark => mark is not null),
            Mode.Grid when isOnGrid => new Mark(CoarseGround(point).FirstOrDefault(playerHeight), Agreed),
            _ => null,
        };
    }

    /// <summary>
    /// Off the grid, null lets the scan go on to a higher walkable spot; on the grid, the lowest
    /// ground found always gives a mark.
    /// </summary>
    private static Mark? Compare(float height, bool isWalkable, bool isOnGrid) =>
        (isWalkable, isOnGrid) switch
        {
            (true, true) => new Mark(height, Agreed),
            (true, false) => new Mark(height, Color.White),
            (false, true) => new Mark(height, Color.Gray),
            _ => null,
        };

    private static Vector3[] Corners(Vector3 point, float reach) =>
        [
            point + new Vector3(-reach, 0, -reach),
            point + new Vector3(-reach, 0, reach),
            point + new Vector3(reach, 0, -reach),
            point + new Vector3(reach, 0, reach),
        ];

    /// <summary>
    /// Only the direct parent of the node that the downward ray hits is searched for a portal.
    /// </summary>
    private static bool IsPortal(Vector3 point) =>
        Physics.Cast(new Ray(point with { Y = Ceiling }, -Vector3.Up), Ceiling)?.Node.Parent?.Get<CEditorPortal>()
            is not null;

    private static bool HasWalkableCorner(Vector3 point, float height) =>
        Corners(point, NearCorner).Any(corner => IsWalkable(corner, height, 0.5f));

    /// <summary>
    /// The extra half step keeps the top sample in despite rounding: height 2 and reach 0.5 scan
    /// from 1.5 up to 2.5, below a limit of 2.55.
    /// </summary>
    private static bool IsWalkable(Vector3 point, float height, float reach) =>
        Ground(point, height - reach, height + reach + Fine / 2, Fine, Fine).Any();

    /// <summary>
    /// A radius of half the step lets neighbouring samples meet, leaving no gap in height.
    /// </summary>
    private static IEnumerable<float> CoarseGround(Vector3 point) => Ground(point, 0, Ceiling, 1, 0.5f);

    private static IEnumerable<float> FineGround(Vector3 point) => Ground(point, 0, Ceiling, Fine, Fine);

    /// <summary>The heights of the walkable ground that a scan upward finds.</summary>
    private static IEnumerable<float> Ground(Vector3 point, float from, float below, float step, float radius)
    {
        for (float y = from; y < below; y += step)
        {
            if (Navigation.TrySample(point with { Y = y }, radius, out Vector3 ground))
                yield return ground.Y;
        }
    }

    /// <summary>A marker's ground height, and its colour unless it keeps its own.</summary>
    public sealed record Mark(float Height, Color? Color = null);
}

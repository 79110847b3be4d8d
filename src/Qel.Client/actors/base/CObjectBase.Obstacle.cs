/*
 * Keeps an object's NavObstacle component and its marks on the map's cells in step.
 * InitNavObstacle creates or removes the component, and the NavObstacle setter then switches it
 * and has UpdateObstacleCell add or remove the marks, which are kept under m_nID. UpdateResource
 * fits and marks again when the model changes, because the sizes come from its box.
 */
namespace Qel;

// Standing in the way: the obstacle that paths go round, and its marks on the map's cells.
public partial class CObjectBase
{
    public bool m_blEnableNavObstacle;
    public NavObstacleShape m_eNavMeshObstacleShape = NavObstacleShape.Capsule;
    public NavObstacle? m_NavObstacle;

    public bool NavObstacle
    {
        get => m_NavObstacle.IsAlive && m_NavObstacle.Enabled;
        set
        {
            if (!m_NavObstacle.IsAlive)
                return;
            m_NavObstacle.Enabled = value && MayBeObstacle;
            UpdateObstacleCell(m_NavObstacle.Enabled);
        }
    }

    private bool MayBeObstacle => CDevBox.s_blEnableObstacle && m_blEnableNavObstacle;

    public void InitNavObstacle()
    {
        m_NavObstacle = Node.Get<NavObstacle>();
        if (!MayBeObstacle)
        {
            m_NavObstacle?.DestroyNow();
            m_NavObstacle = null;
            return;
        }

        m_NavObstacle ??= Node.Add<NavObstacle>();
        m_NavObstacle.Shape = m_eNavMeshObstacleShape;
        FitObstacle(m_NavObstacle);
        NavObstacle = true;
    }

    /// <summary>
    /// Not an idle assignment: the setter checks MayBeObstacle again and marks the cells from the
    /// present position. An obstacle that is off stays off.
    /// </summary>
    public void RefreshNavObstacle() => NavObstacle = NavObstacle;

    public void UpdateObstacleCell(bool enable)
    {
        if (!m_NavObstacle.IsAlive || Map is not { } map)
            return;

        if (enable)
            MarkCells(map, m_NavObstacle);
        else
            map.RemoveObstacleCell(m_nID);

        if (m_eObjectKind != EObjectKind.OK_ACTOR && Me is { IsTargetMoving: true } me)
            me.UpdateMoveTargetPosition = true;
    }

    private void FitObstacle(NavObstacle obstacle)
    {
        if (obstacle.Shape == NavObstacleShape.Box)
        {
            obstacle.Size = m_vBBoxSize;
        }
        else
        {
            obstacle.Radius = m_fBBoxRadius * 0.5f;
            obstacle.Height = m_fBBoxHeight;
        }

        obstacle.Center = new Vector3(0, m_fBBoxHeight / 2, 0);
    }

    private void MarkCells(CMapManager map, NavObstacle obstacle)
    {
        bool isRound = obstacle.Shape == NavObstacleShape.Capsule;
        Vector2 half = isRound ? new Vector2(obstacle.Radius) : obstacle.Size.XZ / 2;
        // Samples lie one unit apart, and running to half + 1 with the Min below puts the last one
        // on the far edge. For a box with a half size of 1.2 they are -1.2, -0.2, 0.8 and 1.8, cut
        // to 1.2.
        for (float z = -half.Y; z < half.Y + 1; z++)
        {
            for (float x = -half.X; x < half.X + 1; x++)
            {
                var offset = new Vector3(MathF.Min(x, half.X), 0, MathF.Min(z, half.Y));
                if (isRound && offset.Length() > obstacle.Radius)
                    continue;
                Vector3 point = Transform.Position + Transform.Rotation.Rotate(offset);
                map.AddObstacleCell(map.GetCellIndex(point, true), m_nID);
            }
        }
    }
}

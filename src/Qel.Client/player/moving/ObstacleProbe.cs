namespace Qel;

/// <summary>Finds the near side of an object that blocks the ground, such as a tower or a gate.</summary>
public static class ObstacleProbe
{
    /// <summary>
    /// Moves a point back by the step, a metre at a time, until it stands on open ground or the distance falls below
    /// the range. A player on the object's very centre has no step, and the point stays where it is.
    /// </summary>
    public static (Vector3 Point, float Distance) StepBack(
        Vector3 point,
        Vector3 step,
        float distance,
        float range,
        Func<Vector3, bool> isBlocked
    )
    {
        if (step == Vector3.Zero)
            return (point, distance);

        while (distance >= range && isBlocked(point))
        {
            point -= step;
            distance -= step.Length();
        }

        return (point, distance);
    }
}

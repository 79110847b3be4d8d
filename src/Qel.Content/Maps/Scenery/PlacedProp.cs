namespace Qel.Content;

/// <summary>One copy of a prop on the land.</summary>
/// <param name="Fades">It may hide the player, so the camera must be able to take it out of the way.</param>
public sealed record PlacedProp(Prop Prop, Vector3 Position, float Yaw, float Scale, bool Fades = false)
{
    public Matrix4x4 Matrix => Placement.Of(Position, new Vector3(0, Yaw, 0), new Vector3(Scale));

    /// <summary>The cells that a rectangle around the prop covers, each with its place in the prop's own axes.</summary>
    public IEnumerable<(int X, int Z, Vector2 Local)> CellsWithin(Vector2 halfExtents, float slack)
    {
        Vector2 limit = halfExtents * Scale + new Vector2(slack);
        Matrix3x2 toLocal = Matrix3x2.CreateRotation(float.DegreesToRadians(Yaw));
        int reach = (int)limit.Length() + 1;
        (int middleX, int middleZ) = ((int)MathF.Round(Position.X), (int)MathF.Round(Position.Z));
        for (int z = middleZ - reach; z <= middleZ + reach; z++)
        {
            for (int x = middleX - reach; x <= middleX + reach; x++)
            {
                Vector2 local = Vector2.Transform(new Vector2(x, z) - Position.Flat, toLocal);
                if (MathF.Abs(local.X) <= limit.X && MathF.Abs(local.Y) <= limit.Y)
                    yield return (x, z, local / Scale);
            }
        }
    }
}

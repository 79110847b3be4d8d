/*
 * Builds flat squares by way of Mesh.AddQuad, one for each normal given to Faces, and commits them
 * once when the static properties are initialised; callers share those meshes, so a change to one
 * reaches all its users.
 */
namespace Qel.Engine;

/// <summary>White meshes one metre across, centred on their origin.</summary>
public static class Shapes
{
    /// <summary>Stands upright and faces -z.</summary>
    public static Mesh Quad { get; } = Faces("Quad", 0, -Vector3.UnitZ);

    /// <summary>Lies flat and faces up.</summary>
    public static Mesh Floor { get; } = Faces("Floor", 0, Vector3.UnitY);

    public static Mesh Cube { get; } =
        Faces(
            "Cube",
            0.5f,
            Vector3.UnitX,
            -Vector3.UnitX,
            Vector3.UnitY,
            -Vector3.UnitY,
            Vector3.UnitZ,
            -Vector3.UnitZ
        );

    private static Mesh Faces(string name, float distance, params Vector3[] normals)
    {
        var mesh = new Mesh { Name = name };
        foreach (var normal in normals)
        {
            // A face looking up or down takes z as its up, since y would be parallel to the normal
            // and their cross product zero.
            var up = normal.Y == 0 ? Vector3.UnitY : Vector3.UnitZ;
            var right = Vector3.Cross(normal, up);
            mesh.AddQuad(Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0));

            Vertex Corner(float u, float v) =>
                new(normal * distance + right * (u - 0.5f) + up * (v - 0.5f), normal, new Vector2(u, v), Color.White);
        }
        return mesh.Commit();
    }
}

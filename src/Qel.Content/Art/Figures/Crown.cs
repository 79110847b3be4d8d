namespace Qel.Content;

/// <summary>
/// The "Crown" part, a speck at the top of an upright figure's head, over which the game hangs its name: over the
/// figure's top it would hang high over a golem's crystals, or a knight's raised sword.
/// </summary>
internal static class Crown
{
    private const float Speck = 0.001f;

    /// <summary>Below the figure's top by less than this, the crown would only repeat the box's height.</summary>
    private const float WorthMarking = 0.05f;

    /// <summary>
    /// The speck at the top of the head of a figure posed as it stands, for one that stands on two legs with arms;
    /// none for a beast, whose head is no higher than its back, or where the head is the top anyway.
    /// </summary>
    public static ModelPart? Of(Armature? armature, ArtMesh posed, float top)
    {
        if (armature is null || armature.Find("ArmR") < 0 || armature.Find("Head") is not (>= 0 and var head))
            return null;

        float crown = float.MinValue;
        foreach (Corner corner in posed.Corners)
        {
            if (corner.Bone == head)
                crown = MathF.Max(crown, corner.Position.Y);
        }
        if (crown == float.MinValue || top - crown < WorthMarking)
            return null;

        var mesh = new ArtMesh();
        var point = new Vector3(0, crown, 0);
        mesh.Triangle(point, point + (Speck * Vector3.UnitX), point + (Speck * Vector3.UnitZ), Paint.White);
        return new ModelPart("Crown", mesh, Rigid: true);
    }
}

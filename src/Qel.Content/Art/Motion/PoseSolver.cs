/*
 * Solves one frame by walking the bones in order and placing each relative to its parent. At a
 * bone with a bend, Reach goes back and replaces the rotations of the two bones above it, so their
 * poses must already be filled in; the armature's order, parents first, ensures that.
 */
namespace Qel.Content;

/// <summary>Turns a stance into bone poses, bending arms and legs so that hands and feet reach their places.</summary>
public static class PoseSolver
{
    private const float LongestReach = 0.999f;

    public static ArtBonePose[] Solve(Armature armature, Stance stance)
    {
        var pose = new ArtBonePose[armature.Bones.Count];
        foreach ((int i, Bone bone) in armature.Bones.Index())
        {
            // For the end of a limb, At is a target in the root's space and not a shift, so the
            // bone keeps its rest offset and Reach gets the target.
            Vector3 shift = bone.Bend is null ? stance.At(i) : Vector3.Zero;
            pose[i] = new ArtBonePose(armature.Offset(i) + shift, Placement.Turn(stance.Turn(i)), stance.Scale(i));
            if (bone.Bend is { } bend)
                Reach(armature, pose, i, stance.At(i), bend);
        }
        return pose;
    }

    private static void Reach(Armature armature, ArtBonePose[] pose, int end, Vector3 target, Vector3 bend)
    {
        int middle = armature.Bones[end].Parent;
        int top = armature.Bones[middle].Parent;
        (Vector3 origin, Quaternion body) = InRootSpace(armature, pose, armature.Bones[top].Parent);
        Vector3 toTarget = Vector3.Transform(target - origin, Quaternion.Inverse(body)) - pose[top].Position;

        (Vector3 upper, Vector3 lower) = (pose[middle].Position, pose[end].Position);
        // Staying just short of a straight limb keeps a triangle to solve: two bones of length 1
        // reach at most 1.998.
        float distance = Math.Clamp(toTarget.Length(), 0.05f, (upper.Length() + lower.Length()) * LongestReach);
        Vector3 direction = Vector3.Normalize(toTarget);
        // The cosine rule gives how far along the line to the target the joint lies. Two bones of
        // 1 and a distance of 1.2 give 0.6, with the joint 0.8 to the side.
        float along = (upper.LengthSquared() - lower.LengthSquared() + distance * distance) / (2 * distance);
        Vector3 outward = Vector3.Normalize(bend - direction * Vector3.Dot(bend, direction));
        Vector3 joint = direction * along + outward * MathF.Sqrt(MathF.Max(0, upper.LengthSquared() - along * along));

        Quaternion topTurn = Placement.Between(upper, joint);
        Vector3 toEnd = Vector3.Transform(direction * distance - joint, Quaternion.Inverse(topTurn));
        Quaternion middleTurn = Placement.Between(lower, toEnd);
        pose[top] = pose[top] with { Rotation = topTurn };
        pose[middle] = pose[middle] with { Rotation = middleTurn };
        // The end's turn is meant in the root's space, so the rotation gathered from its ancestors
        // is undone first.
        pose[end] = pose[end] with { Rotation = Quaternion.Inverse(body * topTurn * middleTurn) * pose[end].Rotation };
    }

    /// <summary>
    /// Stops at bone 0 without applying its pose, so moving the root carries the targets of hands
    /// and feet along.
    /// </summary>
    private static (Vector3 Position, Quaternion Rotation) InRootSpace(Armature armature, ArtBonePose[] pose, int bone)
    {
        if (bone == 0)
            return (Vector3.Zero, Quaternion.Identity);

        (Vector3 position, Quaternion rotation) = InRootSpace(armature, pose, armature.Bones[bone].Parent);
        return (position + Vector3.Transform(pose[bone].Position, rotation), rotation * pose[bone].Rotation);
    }
}

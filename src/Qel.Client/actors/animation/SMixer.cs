namespace Qel;

/// <summary>Blends the two clips of a layer over a pose, bone by bone.</summary>
public class SMixer(Skeleton skeleton)
{
    private readonly BonePose[] m_Sampled = skeleton.NewPose();
    private float weightA;
    private float weightB;

    protected Skeleton Skeleton { get; } = skeleton;

    /// <summary>The bones below a model: everything active but the model itself and what carries a renderer.</summary>
    public static Skeleton InitHandle(SceneObject model) =>
        new(model, model.FindAllBelow<Transform>().Skip(1).Where(bone => bone.Node.Get<Renderer>() is null));

    public virtual void SetWeight(float a, float b) => (weightA, weightB) = (a, b);

    /// <summary>Lays A over the pose by its weight, and B over that.</summary>
    public void ProcessAnimation(ClipCursor? a, ClipCursor? b, Span<BonePose> pose)
    {
        Blend(a, weightA, pose, isMasked: weightB == 0 && weightA != 1);
        Blend(b, weightB, pose, isMasked: true);
    }

    protected virtual float WeightOfBone(int bone) => 1;

    private void Blend(ClipCursor? clip, float weight, Span<BonePose> pose, bool isMasked)
    {
        if (clip is null || weight == 0)
            return;

        clip.Sample(Skeleton, m_Sampled);
        for (int i = 0; i < pose.Length; i++)
            pose[i] = BonePose.Mix(pose[i], m_Sampled[i], isMasked ? weight * WeightOfBone(i) : weight);
    }
}

namespace Qel;

/// <summary>A mixer whose blend can be kept to some of the bones.</summary>
public sealed class SLayerMixer(Skeleton skeleton) : SMixer(skeleton)
{
    private readonly float[] m_BoneWeights = [.. skeleton.Bones.Select(_ => 1f)];

    private IReadOnlyList<Transform> m_BoneList => Skeleton.Bones;

    /// <summary>Blends only a bone and those below it.</summary>
    public void SetBlendingMask(Transform bone, float weight)
    {
        for (int i = 0; i < m_BoneWeights.Length; i++)
            m_BoneWeights[i] = m_BoneList[i].Node.IsWithin(bone.Node) ? weight : 0;
    }

    public void ClearBlendingMask() => Array.Fill(m_BoneWeights, 1);

    protected override float WeightOfBone(int bone) => m_BoneWeights[bone];
}

namespace Qel.Engine;

/// <summary>Remembers how a model's bones stand in its file, for skeletons that are made after it has moved.</summary>
public sealed class RestPose : Component
{
    private Transform[] bones = [];
    private BonePose[] poses = [];

    public void Remember(IEnumerable<Transform> resting)
    {
        bones = [.. resting];
        poses = Array.ConvertAll(bones, BonePose.Of);
    }

    public BonePose? Find(Transform bone)
    {
        int index = Array.IndexOf(bones, bone);
        return index < 0 ? null : poses[index];
    }
}

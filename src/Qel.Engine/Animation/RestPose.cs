namespace Qel.Engine;

/// <summary>Remembers how a model's bones stand in its file, for skeletons that are made after it has moved.</summary>
public sealed class RestPose : Component
{
    private Transform[] _bones = [];
    private BonePose[] _poses = [];

    public void Remember(IEnumerable<Transform> resting)
    {
        _bones = [.. resting];
        _poses = Array.ConvertAll(_bones, BonePose.Of);
    }

    public BonePose? Find(Transform bone)
    {
        int index = Array.IndexOf(_bones, bone);
        return index < 0 ? null : _poses[index];
    }
}

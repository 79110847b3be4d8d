namespace Qel.Engine;

/// <summary>The clips of one model file.</summary>
public sealed class ClipSet(IReadOnlyList<Clip> clips) : Asset
{
    public IReadOnlyList<Clip> Clips => clips;

    public Clip? Find(string name) => clips.FirstOrDefault(clip => clip.Name == name);
}

/*
 * Turns motion statements into sampled clips. The constructor follows the from= chain, builds the
 * armature and fills the pose and clip tables that baking reads. Bake makes a stance of each key
 * line, samples a curve through the stances for every frame and passes each sample to PoseSolver.
 * Poses are looked up by name only while baking, which is why a redefined pose reaches inherited
 * clips.
 */
namespace Qel.Content;

/// <summary>
/// The rig, named poses and clips of a <c>motion</c> statement. A motion made <c>from=</c> another takes over all of
/// it, and a pose that it redefines changes every inherited clip that uses the pose.
/// </summary>
public sealed class MotionSet
{
    private const float FramesPerSecond = 30;
    private const int DeepestNesting = 12;

    private readonly Dictionary<string, Statement> _poses = [];
    private readonly OrderedDictionary<string, Statement> _clips = [];

    public MotionSet(ArtLibrary library, Statement motion)
    {
        // Each parent goes in at the front, so the list runs from the oldest ancestor to this
        // motion and later lines overwrite earlier ones of the same name.
        List<Statement> lineage = [motion];
        while (lineage[0].Option("from") is { } parent)
        {
            if (lineage.Count > DeepestNesting)
                throw motion.Fault("motions are made from each other in a circle");
            lineage.Insert(0, library.Get("motion", parent, lineage[0]));
        }

        // The motion nearest to this one that names a rig decides; if none does, the armature
        // holds only Root.
        string? rig = lineage.Select(m => m.Option("rig")).LastOrDefault(name => name is not null);
        Armature = new Armature(rig is null ? [] : library.Get("rig", rig, motion).Children);
        foreach (Statement line in lineage.SelectMany(m => m.Children))
        {
            if (line.Keyword == "pose")
                _poses[line.Name] = line;
            else if (line.Keyword == "clip")
                _clips[line.Name] = line;
            else
                throw line.Fault("a motion holds poses and clips");
        }
    }

    public Armature Armature { get; }

    /// <summary>A clip named in lower case is only a pattern for others to be like.</summary>
    public List<ArtClip> Bake() => [.. _clips.Values.Where(clip => char.IsUpper(clip.Name[0])).Select(Bake)];

    private ArtClip Bake(Statement clip)
    {
        float length = clip.Numbers(1)[0];
        bool loops = clip.Has("loop");
        List<Statement> lines = LinesOf(clip);
        List<(float Time, Stance Stance)> keys =
        [
            .. lines.Where(l => l.Keyword == "key").Select(Key).OrderBy(k => k.Time),
        ];
        if (keys is not [{ Time: 0 }, ..])
            throw clip.Fault("a clip starts with a key at 0");
        // Key times are shares of the clip. Without a key at 1, a loop returns to its first stance
        // and other clips hold their last. This also gives a clip with a single key the second one
        // that Sample needs.
        if (keys[^1].Time < 1)
            keys.Add((1, loops ? keys[0].Stance : keys[^1].Stance));

        // Both ends are sampled: a length of 0.5 seconds gives 15 steps and 16 frames. At least
        // one step keeps the division below from being by zero.
        int steps = Math.Max(1, (int)MathF.Round(length * FramesPerSecond));
        ArtBonePose[][] frames =
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => PoseSolver.Solve(Armature, Sample(keys, i / (float)steps, loops))),
        ];
        // Event times are shares of the clip too, and become seconds here.
        IEnumerable<ArtClipEvent> events = lines
            .Where(line => line.Keyword == "event")
            .Select(e => new ArtClipEvent(e.ToNumber(e.Name) * length, e.Word(1), string.Join(' ', e.Words.Skip(2))));
        return new ArtClip(clip.Name, length, loops, frames, [.. events.OrderBy(e => e.Time)]);
    }

    /// <summary>A clip's own lines, after those of the clip that it is <c>like=</c>.</summary>
    private List<Statement> LinesOf(Statement clip)
    {
        if (clip.Option("like") is not { } name)
            return clip.Children;

        Statement model = _clips.GetValueOrDefault(name) ?? throw clip.Fault($"there is no clip '{name}'");
        return [.. model.Children, .. clip.Children];
    }

    private (float Time, Stance Stance) Key(Statement key)
    {
        var stance = new Stance(Armature);
        Apply(key, stance, depth: 0);
        return (key.ToNumber(key.Name), stance);
    }

    /// <summary>
    /// Named poses go on first, in the order written, then the line's own options and those of its
    /// children, so the last setting of a channel wins.
    /// </summary>
    private void Apply(Statement line, Stance stance, int depth)
    {
        if (depth > DeepestNesting)
            throw line.Fault("poses use each other in a circle");

        foreach (string name in line.Words.Skip(1))
            Apply(_poses.GetValueOrDefault(name) ?? throw line.Fault($"there is no pose '{name}'"), stance, depth + 1);
        foreach ((string key, string value) in line.Children.Prepend(line).SelectMany(l => l.Options))
            stance.Set(key, line.ToVector(value), line);
    }

    private static Stance Sample(List<(float Time, Stance Stance)> keys, float time, bool loops)
    {
        // At time 1 the last key matches, so the index is held to the second to last; a key then
        // follows it and t comes out as 1.
        int from = Math.Min(keys.FindLastIndex(key => key.Time <= time), keys.Count - 2);
        // A loop takes its outer neighbours from across the seam, passing over the repeated end
        // key: with keys at 0, 0.5 and 1, both are index 1. Other clips repeat the end key, which
        // makes the slope there zero.
        int before = from > 0 ? from - 1 : (loops ? keys.Count - 2 : 0);
        int after = from + 2 < keys.Count ? from + 2 : (loops ? 1 : from + 1);
        float t = (time - keys[from].Time) / (keys[from + 1].Time - keys[from].Time);
        return Stance.Between(keys[before].Stance, keys[from].Stance, keys[from + 1].Stance, keys[after].Stance, t);
    }
}

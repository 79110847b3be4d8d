using System.Text.Json.Nodes;
using Gltf = SharpGLTF.Schema2;

namespace Qel.Engine;

/// <summary>Turns a glTF animation into a clip.</summary>
internal static class GltfClips
{
    /// <summary>Spline curves are stored as this many straight pieces a second.</summary>
    private const float SplineRate = 30;

    public static Clip Read(Gltf.Animation source)
    {
        var extras = GltfExtras.Of(source);
        var bones = source.Channels.Where(channel => channel.TargetNode is not null).GroupBy(each => each.TargetNode);
        return new Clip
        {
            Name = source.Name ?? $"Clip {source.LogicalIndex}",
            Length = source.Duration,
            IsLooping = (bool?)extras["loop"] ?? false,
            Events = [.. (extras["events"] as JsonArray ?? []).OfType<JsonObject>().Select(ReadEvent)],
            Tracks = [.. bones.Select(channels => ReadTrack(channels, source.Duration))],
        };
    }

    private static ClipEvent ReadEvent(JsonObject source) =>
        new((float?)source["time"] ?? 0, (string?)source["handler"] ?? "", (string?)source["text"] ?? "");

    private static BoneTrack ReadTrack(IGrouping<Gltf.Node, Gltf.AnimationChannel> channels, float length)
    {
        var position = Channel(Gltf.PropertyPath.translation)?.GetTranslationSampler();
        var rotation = Channel(Gltf.PropertyPath.rotation)?.GetRotationSampler();
        var scale = Channel(Gltf.PropertyPath.scale)?.GetScaleSampler();
        return new BoneTrack(
            GltfModel.NameOf(channels.Key),
            ReadKeys(position, length, GltfSpace.ToEngine, Vector3.Lerp),
            ReadKeys(rotation, length, GltfSpace.ToEngine, Quaternion.Slerp),
            ReadKeys(scale, length, size => size, Vector3.Lerp)
        );

        Gltf.AnimationChannel? Channel(Gltf.PropertyPath path) =>
            channels.FirstOrDefault(channel => channel.TargetNodePath == path);
    }

    private static Keyframes<T>? ReadKeys<T>(
        Gltf.IAnimationSampler<T>? sampler,
        float length,
        Func<T, T> convert,
        Func<T, T, float, T> between
    )
    {
        if (sampler is null)
            return null;

        var mode = sampler.InterpolationMode;
        var keys = (
            mode == Gltf.AnimationInterpolationMode.CUBICSPLINE ? Straighten(sampler, length) : sampler.GetLinearKeys()
        ).ToList();
        if (keys.Count == 0)
            return null;

        // A clip names every bone that any clip of its model moves, so that each undoes the last, and many of those
        // hold still in some: one key holds such a value exactly, with no blend of a value with itself to work out.
        if (keys.TrueForAll(key => EqualityComparer<T>.Default.Equals(key.Value, keys[0].Value)))
            keys.RemoveRange(1, keys.Count - 1);

        return new Keyframes<T>(
            [.. keys.Select(key => key.Key)],
            [.. keys.Select(key => convert(key.Value))],
            mode == Gltf.AnimationInterpolationMode.STEP ? (before, _, _) => before : between
        );
    }

    private static IEnumerable<(float Key, T Value)> Straighten<T>(Gltf.IAnimationSampler<T> sampler, float length)
    {
        var curve = sampler.CreateCurveSampler();
        int pieces = Math.Max(1, (int)MathF.Ceiling(length * SplineRate));
        return Enumerable.Range(0, pieces + 1).Select(i => length * i / pieces).Select(at => (at, curve.GetPoint(at)));
    }
}

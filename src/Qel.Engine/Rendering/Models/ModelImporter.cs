using System.Runtime.CompilerServices;

namespace Qel.Engine;

/// <summary>Makes templates and clip sets from binary glTF files.</summary>
internal static class ModelImporter
{
    // A file's template and its clip set share their clips, so that an edited event list holds for both.
    private static readonly ConditionalWeakTable<AssetFile, GltfModel> Models = [];

    [AssetImporter(".glb")]
    private static Template ImportTemplate(AssetFile file) => Read(file).Template;

    [AssetImporter(".glb")]
    private static ClipSet ImportClips(AssetFile file) => Read(file).Clips;

    /// <summary>A file stands for its first clip wherever a single clip is wanted.</summary>
    [AssetImporter(".glb")]
    private static Clip? ImportClip(AssetFile file) => Read(file).Clips.Clips.FirstOrDefault();

    private static GltfModel Read(AssetFile file) => Models.GetOrAdd(file, _ => new GltfModel(file.Name, file.Read()));
}

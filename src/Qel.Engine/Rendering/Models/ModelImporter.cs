using System.Runtime.CompilerServices;

namespace Qel.Engine;

/// <summary>Makes templates and clip sets from binary glTF files.</summary>
internal static class ModelImporter
{
    // A file's template and its clip set share their clips, so that an edited event list holds for both. A file finds
    // its model again only while the model is in use: while its template, its clip set, one of its clips or one of
    // the meshes that copies of it share is held elsewhere. A model that nothing uses goes, and is read anew.
    private static readonly ConditionalWeakTable<AssetFile, WeakReference<GltfModel>> Models = [];
    private static readonly ConditionalWeakTable<Asset, GltfModel> InUse = [];

    [AssetImporter(".glb")]
    private static Template ImportTemplate(AssetFile file) => Read(file).Template;

    [AssetImporter(".glb")]
    private static ClipSet ImportClips(AssetFile file) => Read(file).Clips;

    /// <summary>A file stands for its first clip wherever a single clip is wanted.</summary>
    [AssetImporter(".glb")]
    private static Clip? ImportClip(AssetFile file) => Read(file).Clips.Clips.FirstOrDefault();

    private static GltfModel Read(AssetFile file)
    {
        if (Models.TryGetValue(file, out var known) && known.TryGetTarget(out GltfModel? model))
            return model;

        model = new GltfModel(file.Name, file.Read());
        Models.AddOrUpdate(file, new WeakReference<GltfModel>(model));
        Asset[] parts = [model.Template, model.Clips, .. model.Clips.Clips, .. model.Meshes];
        foreach (var part in parts)
            InUse.AddOrUpdate(part, model);
        return model;
    }
}

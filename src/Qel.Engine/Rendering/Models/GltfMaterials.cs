/*
 * Makes engine materials from glTF ones on demand and keeps them, with their textures, in two
 * caches keyed by the file's own objects. Get answers from the material cache or calls Read, which
 * takes the standard channels first and the extras after them, and fetches its picture through
 * TextureOf. Clear empties both caches.
 */
using Gltf = SharpGLTF.Schema2;

namespace Qel.Engine;

/// <summary>Turns a glTF file's materials into the engine's, each once.</summary>
internal sealed class GltfMaterials
{
    private readonly Dictionary<Gltf.Material, Material> _materials = [];
    private readonly Dictionary<Gltf.Image, Texture> _textures = [];

    public Material Get(Gltf.Material? source)
    {
        if (source is null)
            return Material.Default;
        return _materials.GetValueOrDefault(source) ?? (_materials[source] = Read(source));
    }

    /// <summary>Forgets the file's materials and pictures; those already made stay valid.</summary>
    public void Clear()
    {
        _materials.Clear();
        _textures.Clear();
    }

    private Material Read(Gltf.Material source)
    {
        var extras = GltfExtras.Of(source);
        // A shader named in the extras wins over the file's unlit flag.
        var material = new Material((string?)extras["shader"] ?? (source.Unlit ? Shaders.Unlit : Shaders.Lit))
        {
            Name = source.Name ?? $"Material {source.LogicalIndex}",
            DoubleSided = source.DoubleSided,
            Blend = source.Alpha switch
            {
                Gltf.AlphaMode.BLEND => Blend.Alpha,
                Gltf.AlphaMode.MASK => Blend.Cutout,
                _ => Blend.Opaque,
            },
        };

        if (source.FindChannel("BaseColor") is { } surface)
        {
            material.Color = GltfSpace.ToColor(surface.Color);
            material.Texture = TextureOf(surface.Texture);
        }

        // With a texture the factor only scales it, and would light up the whole surface here.
        if (source.FindChannel("Emissive") is { Texture: null } glow)
            material.Set(Uniforms.Emission, GltfSpace.ToColor(glow.Color));

        // Extras whose names start with an underscore go to the shader under that same name;
        // others, such as "shader", are passed over here.
        foreach (var (name, value) in extras)
        {
            if (name.StartsWith('_') && value is not null)
                material.Set(name, GltfExtras.ToVector(value));
        }
        return material;
    }

    private Texture? TextureOf(Gltf.Texture? source)
    {
        if (source?.PrimaryImage is not { } image)
            return null;
        // Keyed by picture, so materials that show the same image share one decoded texture.
        if (_textures.TryGetValue(image, out var texture))
            return texture;

        texture = Texture.Decode(image.Content.Content.Span);
        // A texture without a sampler repeats and is smooth, because null differs from both values
        // compared against.
        texture.Repeat = source.Sampler?.WrapS != Gltf.TextureWrapMode.CLAMP_TO_EDGE;
        texture.Smooth = source.Sampler?.MagFilter != Gltf.TextureInterpolationFilter.NEAREST;
        return _textures[image] = texture;
    }
}

using Silk.NET.OpenGL;
using static Qel.Desktop.Device;

namespace Qel.Desktop;

/// <summary>Draws single items with the surface shader, for whichever pass has begun.</summary>
internal sealed class MeshPainter(DeviceStore store)
{
    /// <summary>The size of the shader's small bone array.</summary>
    private const int FewBones = 48;
    private const int MostBones = 256;

    private readonly ShaderFamily<SurfaceFeatures> _shaders = new("surface", "surface");
    private readonly HashSet<ShaderProgram> _prepared = [];
    private Action<ShaderProgram> _prepare = _ => { };

    // The rows of each figure's bones, worked out once a frame for both its shadow and its surface.
    private readonly Dictionary<SkinnedRenderer, (int Start, int Count)> _posed = [];
    private Vector4[] _boneRows = new Vector4[MostBones * 3];
    private int _rowsUsed;

    /// <param name="setUniforms">Gives a program the values that hold for the whole pass.</param>
    public void BeginPass(Action<ShaderProgram> setUniforms)
    {
        _prepare = setUniforms;
        _prepared.Clear();
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthMask(true);
        SetBlending(false);
    }

    /// <summary>Makes the item's program current, with its place, pose, texture and dissolve set.</summary>
    public ShaderProgram Use(in DrawItem item, SurfaceFeatures features)
    {
        var material = item.Material;
        var look = material.Look;
        features = ProgramOf(item, features);

        var program = _shaders.Use(features);
        if (_prepared.Add(program))
            _prepare(program);

        var meshToWorld = item.Renderer.MeshToWorld;
        if (features.HasFlag(SurfaceFeatures.Skinned))
            program.Set("bones", Pose((SkinnedRenderer)item.Renderer, item.Mesh.BindPoses.Length));
        else
            program.Set("meshToWorld", meshToWorld);

        if (features.HasFlag(SurfaceFeatures.Textured))
            program.SetTexture("picture", 0, store.HandleOf(look.Texture!, Quality.TextureMipLimit));
        if (look.Remaining < 1)
            program.Set("remaining", look.Remaining);

        program.Set("clipScale", Viewport.Widen());
        Switch(EnableCap.CullFace, !material.DoubleSided);
        Gl.FrontFace(meshToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        return program;
    }

    /// <summary>Like <see cref="Use"/>, for drawing the item's shape in one colour.</summary>
    public ShaderProgram UseSilhouette(in DrawItem item, Vector3 color)
    {
        bool hasHoles = item.Blend == Blend.Cutout && item.Material.Look.Texture is not null;
        var holes = hasHoles ? SurfaceFeatures.Textured | SurfaceFeatures.Cutout : 0;
        var program = Use(item, SurfaceFeatures.Silhouette | holes);
        program.Set("tint", new Vector4(color, 1));
        program.Set("outlineShift", Vector3.Zero);
        return program;
    }

    public void Draw(in DrawItem item) => store.MeshOf(item.Mesh).Draw(item.Part);

    /// <summary>Forgets the poses of the frame, which the next one changes.</summary>
    public void EndFrame()
    {
        _posed.Clear();
        _rowsUsed = 0;
    }

    /// <summary>All that picks the program that draws the item, given what its surface needs.</summary>
    public static SurfaceFeatures ProgramOf(in DrawItem item, SurfaceFeatures features)
    {
        var look = item.Material.Look;
        features |= ShapeFeatures(item);
        if (look.Remaining < 1)
            features |= SurfaceFeatures.Dissolve;
        if (features.HasFlag(SurfaceFeatures.Lit) && look.RimLevel > 0)
            features |= SurfaceFeatures.Rim;
        return features;
    }

    private static SurfaceFeatures ShapeFeatures(in DrawItem item)
    {
        var features = item.Material.Shader == Shaders.Foliage ? SurfaceFeatures.Wind : 0;
        int bones = item.Mesh.BindPoses.Length;
        if (item.Renderer is not SkinnedRenderer || bones == 0)
            return features;

        return features
            | SurfaceFeatures.Skinned
            | (item.Mesh.BlendsBones ? SurfaceFeatures.BlendsBones : 0)
            | (bones > FewBones ? SurfaceFeatures.ManyBones : 0);
    }

    private ReadOnlySpan<Vector4> Pose(SkinnedRenderer renderer, int bones)
    {
        int count = bones * 3;
        if (_posed.TryGetValue(renderer, out var posed) && posed.Count >= count)
            return _boneRows.AsSpan(posed.Start, count);

        if (_rowsUsed + count > _boneRows.Length)
            Array.Resize(ref _boneRows, Math.Max(_boneRows.Length * 2, _rowsUsed + count));
        var pose = _boneRows.AsSpan(_rowsUsed, count);
        for (int bone = 0; bone < bones; bone++)
        {
            var rows = Matrix4x4.Transpose(renderer.SkinMatrix(bone));
            pose[bone * 3] = rows.X;
            pose[bone * 3 + 1] = rows.Y;
            pose[bone * 3 + 2] = rows.Z;
        }
        _posed[renderer] = (_rowsUsed, count);
        _rowsUsed += count;
        return pose;
    }
}

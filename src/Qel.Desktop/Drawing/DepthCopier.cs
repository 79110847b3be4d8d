using Silk.NET.OpenGL;
using static Qel.Desktop.Device;

namespace Qel.Desktop;

/// <summary>Copies rectangles of one depth map into the bound map of its size, texel for texel, by drawing them.</summary>
/// <remarks>
/// A software renderer does a copy between maps on the thread that asks for it, once every pass that uses either map
/// is filled; a draw is filled by its own threads, after the passes before it and before those after it.
/// </remarks>
internal sealed class DepthCopier : IDisposable
{
    private const int Unit = 0;

    private readonly ShaderProgram _program = new("screen", "copydepth", []);

    // The maps compare what they are looked up with against their depths; the copy wants the depths themselves.
    private readonly uint _sampler = Gl.GenSampler();

    public DepthCopier()
    {
        Gl.SamplerParameter(_sampler, SamplerParameterI.CompareMode, (int)GLEnum.None);
        Gl.SamplerParameter(_sampler, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        Gl.SamplerParameter(_sampler, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
    }

    /// <summary>Leaves depths tested and written as a pass over meshes has them.</summary>
    public void Copy(DepthMap from, IReadOnlyList<Rect> patches) => Copy(from, patches, KeptPlacing.Same);

    /// <summary>
    /// Fills the texels of the bound map that hold the patches' places, where the placing lays them out in both maps
    /// and wrapped round their edges, with the depths that the other map holds in the same texels.
    /// </summary>
    public void Copy(DepthMap from, IReadOnlyList<Rect> patches, KeptPlacing placing)
    {
        if (patches.Count == 0)
            return;

        Begin(from);
        Span<KeptPiece> pieces = stackalloc KeptPiece[4];
        // By index: an enumerator behind the interface would be garbage in every frame that shadows are drawn.
        for (int i = 0; i < patches.Count; i++)
        {
            int count = placing.Split(from.TexelsOf(patches[i]), from.Size, pieces);
            for (int piece = 0; piece < count; piece++)
                Fill(pieces[piece].Texels);
        }
        End();
    }

    private void Begin(DepthMap from)
    {
        _program.Use();
        _program.SetTexture("depths", Unit, from.Handle);
        Gl.BindSampler(Unit, _sampler);
        Gl.Disable(EnableCap.CullFace);
        Gl.Enable(EnableCap.DepthTest);
        Gl.DepthMask(true);
        Gl.DepthFunc(DepthFunction.Always);
        Gl.Enable(EnableCap.ScissorTest);
    }

    private static void Fill((int Left, int Bottom, int Right, int Top) texels)
    {
        var (left, bottom, right, top) = texels;
        if (right <= left || top <= bottom)
            return;

        Gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
        FillViewport();
    }

    private static void End()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.BindSampler(Unit, 0);
    }

    public void Dispose()
    {
        _program.Dispose();
        Gl.DeleteSampler(_sampler);
    }
}

/*
 * Switches a material between opaque, cutout and blended drawing by setting its tag, blend
 * factors, depth writing, keywords and queue together, since these settings have to agree.
 */
namespace Qel;

public static partial class CGameUtility
{
    private const int ShadersOwnQueue = -1;
    private const int CutoutQueue = 2450;
    private const int TransparentQueue = 3000;

    public enum BlendMode
    {
        Opaque,
        Cutout,
        Fade,
        Transparent,
    }

    /// <summary>
    /// The numbers are handed to the shader as floats, so they must not be renumbered.
    /// </summary>
    private enum BlendFactor
    {
        Zero = 0,
        One = 1,
        SourceAlpha = 5,
        OneMinusSourceAlpha = 10,
    }

    public static void SetupMaterialWithBlendMode(Material _material, BlendMode _blendMode)
    {
        // Leaves the material untouched for an undefined mode, which the default arm below would
        // otherwise treat as transparent.
        if (!Enum.IsDefined(_blendMode))
            return;

        var (renderType, queue) = _blendMode switch
        {
            BlendMode.Opaque => ("", ShadersOwnQueue),
            BlendMode.Cutout => ("TransparentCutout", CutoutQueue),
            _ => ("Transparent", TransparentQueue),
        };
        var blends = queue == TransparentQueue;
        // Fade scales the source by its alpha; Transparent takes it whole, as premultiplied
        // colour.
        var source = _blendMode == BlendMode.Fade ? BlendFactor.SourceAlpha : BlendFactor.One;
        var destination = blends ? BlendFactor.OneMinusSourceAlpha : BlendFactor.Zero;

        _material.SetTag("RenderType", renderType);
        _material.Set("_SrcBlend", (float)source);
        _material.Set(Uniforms.DestinationBlend, (float)destination);
        // Blended surfaces write no depth, so they do not hide what is drawn behind them later.
        _material.Set("_ZWrite", blends ? 0f : 1f);
        _material.SetKeyword("_ALPHATEST_ON", _blendMode == BlendMode.Cutout);
        _material.SetKeyword("_ALPHABLEND_ON", _blendMode == BlendMode.Fade);
        _material.SetKeyword("_ALPHAPREMULTIPLY_ON", _blendMode == BlendMode.Transparent);
        _material.Queue = queue;
    }
}

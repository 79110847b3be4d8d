namespace Qel.Engine;

/// <summary>Everything that must be the same for triangles to share a draw call.</summary>
public record struct UiDrawState()
{
    /// <summary>None is plain white.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The scissor box, in whole window pixels.</summary>
    public Rect Clip { get; set; }

    /// <summary>Alpha is multiplied by this texture's alpha at the pixel's position times <see cref="MaskUv"/>.</summary>
    public Texture? Mask { get; set; }

    public Matrix3x2 MaskUv { get; set; }

    public bool Additive { get; set; }

    public float Saturation { get; set; } = 1;

    public float Contrast { get; set; } = 1;

    /// <summary>The colour is mixed with its grey times this one, by this one's alpha.</summary>
    public Color Tone { get; set; }
}

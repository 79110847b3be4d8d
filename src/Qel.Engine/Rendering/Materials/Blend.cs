namespace Qel.Engine;

/// <summary>How a surface is combined with what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque, with holes where the alpha is below one half.</summary>
    Cutout,
    Alpha,
    Additive,
}

namespace Qel.Content;

/// <summary>What lies behind an icon's glyph.</summary>
public enum IconFrame
{
    /// <summary>The outlined glyph alone: items, whose slot supplies the tile.</summary>
    None,

    /// <summary>The glyph without an outline: menu signs and hints in empty slots.</summary>
    Flat,

    /// <summary>A coloured square: skills and buffs.</summary>
    Tile,

    /// <summary>A dark disc with a coloured rim: marks on maps.</summary>
    Disc,

    /// <summary>A coloured disc with the glyph stamped in it.</summary>
    Coin,

    /// <summary>A coloured shield with a brass edge: guild marks, teams and tiers.</summary>
    Shield,
}

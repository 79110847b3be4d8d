namespace Qel.Content;

/// <summary>How closely a mesh is seen, which decides how many facets its forms get.</summary>
public enum Detail
{
    /// <summary>In the world at the usual distances.</summary>
    World,

    /// <summary>For close views: rounder forms, and the lines marked <c>fine</c>.</summary>
    Fine,

    /// <summary>Only ever seen small: the fewest sides, square forms as boxes, and no specks.</summary>
    Light,

    /// <summary>Light, and with fewer bands where the form stays within a pixel or so of the full one.</summary>
    Far,

    /// <summary>Only seen as a shadow: far, with no paint to keep and no forms smaller than a texel or two.</summary>
    Shadow,
}

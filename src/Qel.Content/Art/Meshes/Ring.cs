namespace Qel.Content;

/// <summary>One cross-section of a solid, and the paint of the band from it to the next.</summary>
public readonly record struct Ring(
    Vector3 Centre,
    float Width,
    float Depth,
    Paint Paint,
    int Bone = 0,
    float Alpha = 1
);

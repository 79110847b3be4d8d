namespace Qel.Engine;

/// <summary>What a camera's view and its volume are worked out from.</summary>
internal readonly record struct ViewInputs(
    int PlacementVersion,
    float FieldOfView,
    float Near,
    float Far,
    bool IsOrthographic,
    float OrthographicSize,
    Vector2 PixelSize
);

namespace Qel.Dev;

/// <summary>What to show of a model or map, and from where. Whatever is null is chosen to fit the subject.</summary>
/// <param name="Company">Assets to stand beside the subject, or at the spot of a map that is looked at.</param>
/// <param name="Frames">Above 1, a model is shown that many times in a row, at even steps through its clip.</param>
internal sealed record SceneShot(
    string? Clip,
    float Time,
    int Frames,
    string[] Company,
    Vector2? At,
    float? Yaw,
    float? Pitch,
    float? Distance
);

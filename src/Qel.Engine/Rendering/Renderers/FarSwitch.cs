namespace Qel.Engine;

/// <summary>
/// Whether a figure looks small enough on the screen for its far meshes. It turns back only with a margin, so that a
/// figure that stands at the edge does not flicker between the two. A figure first seen within the margin is far, as
/// it would be had it come from afar, so that the same crowd is drawn the same however it came into view.
/// </summary>
public struct FarSwitch
{
    /// <summary>A figure shorter than this on the screen, in pixels, is drawn with its far meshes.</summary>
    public const float FarBelow = 100;

    /// <summary>A far figure comes near again once it is taller than this.</summary>
    public const float NearAbove = FarBelow * 1.15f;

    private bool _isMeasured;

    public bool IsFar { get; private set; }

    public void Update(float pixelsTall)
    {
        if (!_isMeasured)
        {
            _isMeasured = true;
            IsFar = pixelsTall <= NearAbove;
        }
        else if (IsFar ? pixelsTall > NearAbove : pixelsTall < FarBelow)
            IsFar = !IsFar;
    }
}

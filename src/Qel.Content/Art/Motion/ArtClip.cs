namespace Qel.Content;

/// <summary>A clip sampled at even steps from time 0 to its length: one pose of every bone per frame.</summary>
public sealed record ArtClip(string Name, float Length, bool Loops, ArtBonePose[][] Frames, ArtClipEvent[] Events)
{
    public ArtBonePose[] PoseAt(float fraction) => Frames[(int)MathF.Round(fraction * (Frames.Length - 1))];
}

namespace Qel.Content;

/// <summary>A call that a clip makes on its model at a moment, in seconds.</summary>
public sealed record ArtClipEvent(float Time, string Handler, string Text);

namespace Qel.Engine;

/// <summary>A texture that a camera draws into. Its picture exists on the graphics device only.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height);

namespace Qel;

/// <param name="Picture">PNG or JPEG bytes.</param>
public sealed record MovieFrame(float Seconds, byte[] Picture);

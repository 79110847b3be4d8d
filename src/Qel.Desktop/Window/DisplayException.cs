namespace Qel.Desktop;

/// <summary>There is no display, or it has no OpenGL 3.3. The message is one line for the user.</summary>
public sealed class DisplayException(string message) : Exception(message);

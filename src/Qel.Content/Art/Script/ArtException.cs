namespace Qel.Content;

/// <summary>A fault in an art description; the message starts with its file and line.</summary>
public sealed class ArtException(string message) : Exception(message);

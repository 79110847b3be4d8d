namespace Qel.Engine;

/// <summary>What a camera puts behind the things it sees.</summary>
public enum ClearMode
{
    /// <summary>The sky of the scene's atmosphere.</summary>
    Sky,

    /// <summary>The camera's background colour.</summary>
    Color,

    /// <summary>Nothing: the picture of the cameras before it stays.</summary>
    Keep,
}

namespace Qel.Sandbox;

/// <summary>How an object is seen to leave.</summary>
public enum Departure : byte
{
    Plain,
    Teleport,

    /// <summary>For monsters only.</summary>
    Despawn,
}

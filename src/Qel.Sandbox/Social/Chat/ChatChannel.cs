namespace Qel.Sandbox;

/// <summary>The chat channels, in the client's numbers.</summary>
public enum ChatChannel : byte
{
    Whisper,
    Party,
    Guild,
    World,
    Nearby,
    Combat,
    Alliance,
    Map,
}

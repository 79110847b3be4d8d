namespace Qel.Sandbox;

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

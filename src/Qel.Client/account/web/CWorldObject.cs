namespace Qel;

/// <summary>A group of worlds, which is a row of the world list window.</summary>
public sealed class CWorldObject
{
    public uint groupIdx;
    public string groupName = "";
    public List<CServerObject> groupServer = [];
}

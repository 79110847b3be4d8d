namespace Qel;

/// <summary>The web server's list of worlds.</summary>
public sealed class CWorldList
{
    public string version = "";
    public uint expireTime;
    public CWorldListData worldListData = new();
}

/// <summary>The groups of worlds, in display order.</summary>
public sealed class CWorldListData
{
    public List<CWorldObject> WORLDLIST = [];
}

/// <summary>A group of worlds, which is a row of the world list window.</summary>
public sealed class CWorldObject
{
    public uint groupIdx;
    public string groupName = "";
    public List<CServerObject> groupServer = [];
}

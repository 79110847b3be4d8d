namespace Qel;

/// <summary>The web server's list of worlds.</summary>
public sealed class CWorldList
{
    public string version = "";
    public uint expireTime;
    public CWorldListData worldListData = new();
}

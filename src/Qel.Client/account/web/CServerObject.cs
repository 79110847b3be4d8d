namespace Qel;

/// <summary>One world.</summary>
public class CServerObject
{
    public uint serverId;
    public string serverName = "";

    /// <summary>0 no mark, 1 new, 5 recommended, 10 event.</summary>
    public uint serverLabel;

    /// <summary>How full it is.</summary>
    public uint serverStatus;

    /// <summary>1 when new characters may be created.</summary>
    public uint newCreateUser;
    public List<CServerHost> serverHost = [];
}

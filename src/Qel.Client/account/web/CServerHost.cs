namespace Qel;

/// <summary>The address of one of a world's game servers.</summary>
public sealed class CServerHost
{
    public uint server_regno;
    public string server_addr = "";
    public string server_port = "";
}

namespace Qel;

/// <summary>The addresses of the world that was played last.</summary>
public sealed class CLastServerHosts
{
    public List<CServerHost> m_listHosts = [];
}

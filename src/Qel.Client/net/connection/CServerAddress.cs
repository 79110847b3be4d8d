using System.Net;

namespace Qel;

/// <summary>The game servers of the chosen world, with a round-robin cursor.</summary>
public sealed class CServerAddress
{
    private readonly List<ServerAddr> m_listAddress = [];
    private int m_Index;
    private int m_Last;

    /// <summary>Appends a host. One whose port is no port number is logged and skipped.</summary>
    public void Insert(string host, string port) => InsertAt(m_listAddress.Count, host, port);

    public void InsertFirst(string host, string port) => InsertAt(0, host, port);

    public void Remove(string host, string port)
    {
        if (!int.TryParse(port, out int number))
            return;

        int index = m_listAddress.FindIndex(address => address.m_host == host && address.m_port == number);
        if (index >= 0)
            m_listAddress.RemoveAt(index);
    }

    public void Shuffle()
    {
        if (m_listAddress.Count > 1)
            m_listAddress.Shuffle();
        Rewind();
    }

    public ServerAddr? Get() => m_listAddress.ElementAtOrDefault(m_Index);

    /// <summary>The following entry, or null once all have been offered since <see cref="SetCurrent"/>.</summary>
    public ServerAddr? Next()
    {
        if (m_listAddress.Count == 0)
            return null;

        m_Index = (m_Index + 1) % m_listAddress.Count;
        return m_Index == m_Last ? null : Get();
    }

    /// <summary>Marks the entry under the cursor as the one in use.</summary>
    public void SetCurrent() => m_Last = m_Index;

    public int GetCount() => m_listAddress.Count;

    public void Clear()
    {
        m_listAddress.Clear();
        Rewind();
    }

    public void Copy(CServerAddress _ServerAddress)
    {
        Clear();
        m_listAddress.AddRange(_ServerAddress.m_listAddress);
    }

    private void Rewind() => m_Index = m_Last = 0;

    private void InsertAt(int index, string host, string port)
    {
        if (int.TryParse(port, out int number) && number is >= IPEndPoint.MinPort and <= IPEndPoint.MaxPort)
            m_listAddress.Insert(index, new ServerAddr { m_host = host, m_port = number });
        else
            Log.Warning($"Skipping the server {host}: \"{port}\" is not a port");
    }

    /// <summary>A host name or IP literal, and a TCP port.</summary>
    public sealed class ServerAddr
    {
        public string m_host = "";
        public int m_port;

        public bool IsNullOrEmpty() => string.IsNullOrEmpty(m_host) || m_port == 0;
    }
}

namespace Qel;

/// <summary>The world that was played last, kept in the preferences.</summary>
public static class RememberedWorld
{
    private const string VersionKey = "ServerListVersion";
    private const string EnvironmentKey = "ConnectServer";
    private const string IndexKey = "WorldIndex";
    private const string NameKey = "WorldName";
    private const string HostsKey = "WorldHosts";

    /// <summary>0 when there is none.</summary>
    public static uint Index => (uint)Preferences.GetInt(IndexKey);
    public static string? Name => Preferences.Has(NameKey) ? Preferences.GetText(NameKey) : null;
    public static CLastServerHosts? Hosts => WebJson.Read<CLastServerHosts>(Preferences.GetText(HostsKey));

    public static void Store(uint index, string name, CLastServerHosts hosts)
    {
        Preferences.SetInt(EnvironmentKey, (int)ProjectSetting.ConnectServer);
        Preferences.SetInt(IndexKey, (int)index);
        Preferences.SetText(NameKey, name);
        Preferences.SetText(HostsKey, WebJson.Write(hosts));
    }

    /// <summary>Keeps the world, whose hosts the world list then gives again.</summary>
    public static void ForgetHosts() => Preferences.SetText(HostsKey, "");

    /// <summary>A world of another environment, or of an older list, means nothing now.</summary>
    public static void ForgetIfOutdated()
    {
        var version = CGameTable.GameConfig.ServerListVersion;
        var isSameEnvironment = Preferences.GetInt(EnvironmentKey) == (int)ProjectSetting.ConnectServer;
        if (isSameEnvironment && Preferences.GetInt(VersionKey) == version)
            return;

        Preferences.SetInt(VersionKey, version);
        Preferences.SetInt(IndexKey, 0);
    }
}

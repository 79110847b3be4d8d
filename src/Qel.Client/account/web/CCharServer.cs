namespace Qel;

/// <summary>The player's characters on all worlds.</summary>
public sealed class CCharServer
{
    public List<CCharList> ServerList = [];
}

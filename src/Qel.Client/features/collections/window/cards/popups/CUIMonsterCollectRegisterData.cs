namespace Qel;

/// <summary>One card of a registration's results.</summary>
public sealed class CUIMonsterCollectRegisterData : CBaseScrollItem
{
    public CNetData.CMonsterRegistResult _ResultData = new();
}

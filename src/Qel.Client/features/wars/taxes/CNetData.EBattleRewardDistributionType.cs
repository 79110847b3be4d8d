namespace Qel;

public partial class CNetData
{
    /// <summary>How a guild shares out the tax of its castle or domain.</summary>
    public enum EBattleRewardDistributionType
    {
        E_None = -1,
        E_LordAcquisition,
        E_EvenDistribution,
        E_DifferentialDistribution,
        E_Max,
    }
}

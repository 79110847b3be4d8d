namespace Qel;

public partial class CNetData
{
    /// <summary>A learnt skill: its last use in server seconds, or 0, and whether it was learnt since login.</summary>
    public record struct stSKillCooltime(long lLastUseTime, bool IsNew);
}

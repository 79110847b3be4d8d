namespace Qel;

public partial class CNetData
{
    /// <summary>Tells the automatic play which monster a running guild mission wants killed.</summary>
    public sealed record CMissionProcessAuto(uint m_nIndex, EQuestMissionType m_eMissionType, uint m_nTarget_ID);
}

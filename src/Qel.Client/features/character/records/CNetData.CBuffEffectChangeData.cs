namespace Qel;

public partial class CNetData
{
    /// <summary>The last changed effect of each running buff.</summary>
    public sealed class CBuffEffectChangeData
    {
        public readonly Dictionary<uint, StBuffEffectChange> m_dicBuffEffChange = [];

        public int GetBuffEffectChangeValue(uint uBuffIndex) =>
            m_dicBuffEffChange.GetValueOrDefault(uBuffIndex).m_nValue;
    }
}

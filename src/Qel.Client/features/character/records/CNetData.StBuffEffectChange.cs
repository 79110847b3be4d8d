namespace Qel;

public partial class CNetData
{
    /// <summary>The amount that one effect of a running buff really has.</summary>
    public struct StBuffEffectChange : INetRecord
    {
        public int m_nBuffIndex;
        public int m_nEffectType;
        public int m_nValue;

        public void Get(CNetMsg mg)
        {
            mg.Get(out m_nBuffIndex);
            mg.Get(out m_nEffectType);
            mg.Get(out m_nValue);
        }
    }
}

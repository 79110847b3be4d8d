namespace Qel;

public partial class CActorBase
{
    public enum EActionType
    {
        AT_NONE,

        /// <summary>Working a map object.</summary>
        AT_OPERATION,

        /// <summary>An emoticon, or a pet's trick.</summary>
        AT_SOCIAL,
        AT_PICKUP,
    }

    /// <summary>The attack that is running.</summary>
    public struct SAttackInfo()
    {
        public bool m_blOn;
        public uint m_nSkillID;
        public string m_strCurAni = "";

        /// <summary>Seconds left.</summary>
        public float m_fAniLength;

        public void Reset() => this = new();
    }

    /// <summary>The reaction to a hit that is running.</summary>
    public struct SReactInfo()
    {
        public EReactType m_eOn;
        public string m_strCurAni = "";

        /// <summary>Seconds left.</summary>
        public float m_fAniLength;
        public uint m_nAttackerID;
        public uint m_nAttackerSkillID;

        public void Reset() => this = new();
    }

    /// <summary>The action that is running.</summary>
    public struct SActionInfo
    {
        public EActionType m_eOn;
        public float m_fTime;
        public float m_fTick;
        public CInstFx? m_Fx;

        public void Reset()
        {
            m_Fx.IfAlive?.DeleteFx();
            this = default;
        }
    }
}

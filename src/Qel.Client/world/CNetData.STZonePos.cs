namespace Qel;

public partial class CNetData
{
    /// <summary>A facing direction in degrees and a position in a zone.</summary>
    public sealed class STZonePos : INetRecord
    {
        public float m_fDir;
        public Vector3 m_vPos;

        public void Add(CNetMsg mg) => mg.Add(m_fDir).Add(m_vPos.X).Add(m_vPos.Y).Add(m_vPos.Z);

        public void Get(CNetMsg mg)
        {
            m_fDir = mg.GetFloat();
            m_vPos = new Vector3(mg.GetFloat(), mg.GetFloat(), mg.GetFloat());
        }

        public void Copy(STZonePos other)
        {
            m_fDir = other.m_fDir;
            m_vPos = other.m_vPos;
        }

        /// <summary>Whether this is the origin, which stands for no position.</summary>
        public bool IsZero() => m_vPos.LengthSquared() < UnsetPositionLimit;

        public void SetData(Transform? transform)
        {
            if (!transform.IsAlive)
                return;

            m_vPos = transform.Position;
            m_fDir = transform.Angles.Y;
        }

        public void Reset()
        {
            m_fDir = 0;
            m_vPos = Vector3.Zero;
        }
    }
}

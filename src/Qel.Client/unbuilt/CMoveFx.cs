namespace Qel;
public partial class CMoveFx : Component;
partial class CMoveFx { public float m_fMoveSpeed = 1; }
partial class CMoveFx { public float m_fDeleteTime; }

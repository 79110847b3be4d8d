namespace Qel;
partial class CDevBox { public bool m_blShow; }

namespace Qel;
partial class CQuestManager { public bool m_blProcessAuto; }

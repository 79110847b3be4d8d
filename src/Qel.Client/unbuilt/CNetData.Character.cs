namespace Qel;

partial class CNetData { public partial class CMonsterBuff; }
partial class CNetData { partial class CMonsterBuff { public List<uint> m_listMonsterBuffId = []; } }
partial class CNetData { public partial class CExperienceMoveResult; }

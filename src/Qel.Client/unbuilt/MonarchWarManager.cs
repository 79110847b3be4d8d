namespace Qel;
public partial class MonarchWarManager : Singleton<MonarchWarManager>;
partial class MonarchWarManager { public void MoveToTown() { } }
partial class MonarchWarManager { public bool m_bMapIn => false; }

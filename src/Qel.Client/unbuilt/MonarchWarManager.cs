namespace Qel;
public partial class MonarchWarManager : Singleton<MonarchWarManager>;
partial class MonarchWarManager { public void MoveToTown() { } }

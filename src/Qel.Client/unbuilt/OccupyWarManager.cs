namespace Qel;

public partial class OccupyWarManager : Singleton<OccupyWarManager>;
partial class OccupyWarManager { public bool IsShowResult; }

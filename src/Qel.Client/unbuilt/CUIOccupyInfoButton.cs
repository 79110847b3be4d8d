namespace Qel;

public partial class CUIOccupyInfoButton : Component;
partial class CUIOccupyInfoButton { public void ActiveOrDeactive() { } }
partial class CUIOccupyInfoButton { public bool IsInitiailized; }
partial class CUIOccupyInfoButton { public void Initialize() { } }

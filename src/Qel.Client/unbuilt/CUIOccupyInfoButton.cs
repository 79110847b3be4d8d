namespace Qel;

public partial class CUIOccupyInfoButton : Component;
partial class CUIOccupyInfoButton { public void ActiveOrDeactive() { } }

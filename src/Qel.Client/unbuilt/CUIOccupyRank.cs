namespace Qel;

public partial class CUIOccupyRank : Component;
partial class CUIOccupyRank { public void ActiveOrDeactive() { } }

namespace Qel;

public partial class CUIPetPos : Component;

namespace Qel;

public partial class CUIPetCtrl : Component;

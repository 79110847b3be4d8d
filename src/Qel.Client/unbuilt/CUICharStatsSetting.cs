namespace Qel;

public partial class CUICharStatsSetting : Component;

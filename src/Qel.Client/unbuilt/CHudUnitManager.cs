namespace Qel;

public partial class CHudUnitManager : CUILabel;
partial class CHudUnitManager { public void RemoveTimeUnit() { } }

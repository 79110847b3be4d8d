namespace Qel;
public partial class CUIDomainMap : CUIGroupView;
partial class CUIDomainMap { public void ResSiegeMapInfo() { } }
partial class CUIDomainMap { public void ResDomainMapInfo() { } }

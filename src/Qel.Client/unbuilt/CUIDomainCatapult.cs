namespace Qel;
public partial class CUIDomainCatapult : Component;
partial class CUIDomainCatapult { public bool Operation { get; set; } }
partial class CUIDomainCatapult { public uint m_nTargetID; }
partial class CUIDomainCatapult { public string OperationText { get; set; } = ""; }
partial class CUIDomainCatapult { public Slider? m_ActionSlider; }
partial class CUIDomainCatapult { public void Close() { } }
partial class CUIDomainCatapult { public void FireCatapultOperate(uint id) { } }

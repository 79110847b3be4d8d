namespace Qel;

public partial class CUINpcTeleport : CUIPopup;
partial class CUINpcTeleport { public uint m_nSelectBatchIndex; }
partial class CUINpcTeleport { public void SetWarpList(List<uint> warps) { } }
partial class CUINpcTeleport { public void SetTitleName(string key) { } }
partial class CUINpcTeleport { public void SetTipMessage(string key) { } }
partial class CUINpcTeleport { public void SetTitleImage(string sprite) { } }
partial class CUINpcTeleport { public void SetButtonText(string key) { } }

namespace Qel;

public partial class CUITitleSlot : Component;
partial class CUITitleSlot { public uint TitleIndex { get; set; } }
partial class CUITitleSlot { public void SetSignal(bool on) { } }

namespace Qel;
public partial class CUIChatting : CUIWindow;
partial class CUIChatting { public void ChatInputDelayStart(int seconds) { } }
partial class CUIChatting { public enum EChatType { CT_DEFAULT = 4, CT_COMBAT, CT_ALLFILTERSKIP = 101, CT_SYSTEM_ITEM, CT_SYSTEM_GOLD, CT_SYSTEM_GAMETIP, CT_SYSTEM_DEFAULT, CT_SYSTEM_GMMESSAGE } }
partial class CUIChatting { public void SetOpenWhisperMode(string name) { } }

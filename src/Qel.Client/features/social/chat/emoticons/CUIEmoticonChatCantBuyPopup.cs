namespace Qel;

/// <summary>Says that an emoticon is no longer sold.</summary>
public sealed class CUIEmoticonChatCantBuyPopup : CUIPopup;

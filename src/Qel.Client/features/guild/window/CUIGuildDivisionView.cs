namespace Qel;

/// <summary>Tab 8 of the guild window, which the window never shows; it has no content.</summary>
public sealed class CUIGuildDivisionView : CUIGroupView;

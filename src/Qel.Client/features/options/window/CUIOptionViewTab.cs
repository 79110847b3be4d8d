namespace Qel;

/// <summary>The strip of sub-tabs of a view. Each toggle shows its own page.</summary>
public sealed class CUIOptionViewTab : Component
{
    private Toggle[] m_aryToggleText = [];

    public void OnActiveTapView(int index) => m_aryToggleText.ElementAtOrDefault(index)?.IsOn = true;

    protected override void OnCreate() => OnActiveTapView(0);
}

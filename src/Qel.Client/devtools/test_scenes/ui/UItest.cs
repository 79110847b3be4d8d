/*
 * Tries out a bar that starts at 50 of 100 and a scroll view that is halted once its position
 * reaches 0.5 on either axis.
 */
namespace Qel;

/// <summary>A bar prototype: half full, with buttons that add and take ten.</summary>
public sealed class UItest : Base
{
    private const int Max = 100;
    private const int Step = 10;

    public UIBar m_uIBar;
    public Button button;
    public ScrollView _scroll_rect;

    public void OnButton() => m_uIBar.Increase(Step);

    /// <summary>
    /// Takes no more than is left: at 4 it takes 4, not 10.
    /// </summary>
    public void OnButton2() => m_uIBar.Decrease(Math.Min(Step, m_uIBar.Cur));

    public void OnScroll(Vector2 position)
    {
        if (MathF.Abs(position.X) >= 0.5f || MathF.Abs(position.Y) >= 0.5f)
            _scroll_rect.StopMovement();
    }

    protected override void OnStart()
    {
        button.Interactable = false;
        m_uIBar.Init(Max, Max / 2);
        _scroll_rect.Scrolled.Add(OnScroll);
    }
}

namespace Qel;

/// <summary>One amount that floats up from the player.</summary>
public sealed class CUIRewardFXObject : Component
{
    public Label txtCount;

    public void Show(long amount, float seconds)
    {
        txtCount.Text = StringHelper.GroupSeparator(amount);
        Node.SetActive(true);

        // The names make way for the figure in the frame that it comes up in, not once it has been drawn.
        HudCovers.Changed();
        After(seconds, () => Node.SetActive(false));
    }
}

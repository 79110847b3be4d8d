namespace Qel;

/// <summary>One amount that floats up from the player.</summary>
public sealed class CUIRewardFXObject : Component
{
    public Label txtCount;

    public void Show(long amount, float seconds)
    {
        txtCount.Text = StringHelper.GroupSeparator(amount);
        Node.SetActive(true);
        After(seconds, () => Node.SetActive(false));
    }
}

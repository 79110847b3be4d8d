/*
 * Shows a named value and, on request, the arrow and amount of its change. SetSlot hides an
 * earlier change, so SetAddedData has to follow it. The name is also the key by which the viewer
 * slot finds the row, and it is dropped when the row is disabled.
 */
namespace Qel;

/// <summary>One value in a viewer slot, with its change.</summary>
public sealed class CUIStatViewerSlotElement : Component
{
    /// <summary>A tenth of a percent point: less would be shown as "0.0%".</summary>
    private const int LeastShownRate = 100;

    public Label m_txtStatName;
    public Label m_txtStatData;
    public Image m_imgAddedData;
    public Label m_txtAddedData;
    public string m_strTypeName = "";

    private Color m_clrGreen;

    public void SetSlot(string name, string data)
    {
        m_txtStatName.Text = m_strTypeName = name;
        m_txtStatData.Text = data;
        SetActiveAddedData(false);
    }

    public void SetAddedData(string sprite, int value, bool percent)
    {
        // A rate change of 99 leaves the row without an arrow; 100 is shown.
        if (percent && value < LeastShownRate)
            return;

        m_imgAddedData.Sprite = CUIResources.GetHudSprite(sprite);
        m_txtAddedData.Text = StatText.Value(value, percent);
        m_txtAddedData.Color = value >= 0 ? m_clrGreen : Palette.PureRed;
        SetActiveAddedData(true);
    }

    public void SetActiveAddedData(bool isShown)
    {
        m_imgAddedData.SetActive(isShown);
        m_txtAddedData.SetActive(isShown);
    }

    /// <summary>
    /// The label's own colour is kept before SetAddedData can turn it red, since the row is reused.
    /// </summary>
    protected override void OnCreate() => m_clrGreen = m_txtAddedData.Color;

    protected override void OnDisable() => m_strTypeName = "";
}

/*
 * Shows beside the item's name whether it can be crafted, got by dissolving, bought or found in a
 * box, and explains an indicator in a bubble when it is clicked. InitIndicators wires the buttons;
 * RefreshIndicators copies the Interactable state of the matching tab buttons, so those must be
 * set first, as SetTargetItem does. The lit state is kept in a dictionary, which picks the
 * bubble's text.
 */
using System.Collections;

namespace Qel;

// The four source indicators beside the item's name, and the name bubble that a tap on one shows.
public sealed partial class CUIItemMakeLocationPopup
{
    private const float BubbleRise = 30f;
    private const float BubbleSeconds = 2.5f;

    public Button m_btnCheckMake;
    public Button m_btnCheckDissolve;
    public Button m_btnCheckNpcStore;
    public Button m_btnCheckItemBox;
    public SceneObject? m_goButtonName;
    public Label? m_txtButtonName;
    public Color m_clrIndicatorOn = new(1, 1, 1, 1);
    public Color m_clrIndicatorOff = new(0.39f, 0.39f, 0.39f, 1);

    private readonly Dictionary<Button, bool> m_dicIndicatorLit = [];
    private Routine? m_coButtonName;

    private void InitIndicators()
    {
        m_goButtonName?.SetActive(false);
        m_btnCheckMake.Clicked.Add(() =>
            SetButtonTooltip(m_btnCheckMake, "Text_ItemLocationMakeEnable", "Text_ItemLocationMakeDisable")
        );
        m_btnCheckDissolve.Clicked.Add(() =>
            SetButtonTooltip(m_btnCheckDissolve, "Text_ItemLocationDissolveEnable", "Text_ItemLocationDissolveDisable")
        );
        m_btnCheckNpcStore.Clicked.Add(() =>
            SetButtonTooltip(m_btnCheckNpcStore, "Text_ItemLocationShopEnable", "Text_ItemLocationShopDisable")
        );
        m_btnCheckItemBox.Clicked.Add(() =>
            SetButtonTooltip(m_btnCheckItemBox, "Text_ItemLocationBoxEnable", "Text_ItemLocationBoxDisable")
        );
    }

    /// <summary>
    /// Lights each indicator whose source the item has, so that its bubble never claims a source the item lacks.
    /// </summary>
    private void RefreshIndicators()
    {
        // An open bubble may speak of the previous item, so it is hidden.
        m_goButtonName?.SetActive(false);
        LightIndicator(m_btnCheckMake, m_btnInfoMake.Interactable);
        LightIndicator(m_btnCheckDissolve, m_btnInfoDissolve.Interactable);
        LightIndicator(m_btnCheckNpcStore, m_btnInfoBuy.Interactable);
        LightIndicator(m_btnCheckItemBox, m_btnInfoBox.Interactable);
    }

    private void LightIndicator(Button indicator, bool lit)
    {
        // Stored even if the button has no icon to colour, so the bubble's text does not depend on
        // the picture.
        m_dicIndicatorLit[indicator] = lit;
        if (indicator.Node.Children.FirstOrDefault()?.Get<Image>() is { } icon)
            icon.Color = lit ? m_clrIndicatorOn : m_clrIndicatorOff;
    }

    /// <summary>
    /// False for a button that has not been lit or dimmed yet.
    /// </summary>
    public bool IsIndicatorLit(Button indicator) => m_dicIndicatorLit.GetValueOrDefault(indicator);

    public void SetButtonTooltip(Button _btn, string _strOn, string _strOff)
    {
        if (m_goButtonName is not { } bubble)
            return;

        // Switched off and on, so that the bubble is enabled anew even if an earlier tap still
        // shows it.
        bubble.SetActive(false);
        bubble.SetActive(true);
        if (m_txtButtonName is { } text)
            text.Text = CLocalization.GetValue(IsIndicatorLit(_btn) ? _strOn : _strOff);

        UiRect indicator = _btn.Node.Rect;
        // The rise is added in the button's own space, before the change to screen space. Keeping
        // the bubble on screen comes last, because the move can put it past an edge.
        Vector2 above = indicator.LocalRect.Center + new Vector2(0, BubbleRise);
        bubble.Rect.MoveToScreenPoint(indicator.LocalToScreen(above));
        bubble.Rect.KeepOnScreen();
        // Without this, the hide started by an earlier tap would cut the new bubble short: a
        // second tap after 2 seconds would show its text for only 0.5 seconds.
        m_coButtonName?.Stop();
        m_coButtonName = Run(HideButtonName(bubble));
    }

    private static IEnumerator HideButtonName(SceneObject bubble)
    {
        yield return Wait.Seconds(BubbleSeconds);
        bubble.SetActive(false);
    }
}

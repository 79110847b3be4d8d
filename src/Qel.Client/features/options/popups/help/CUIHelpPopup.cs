using System.Collections;

namespace Qel;

/// <summary>A list of help topics, placed inside the window that it explains. The layout names the topics.</summary>
public sealed class CUIHelpPopup : CUIPopup
{
    public Transform m_trContent;
    public LayoutGroup m_LayoutGroup;
    public Graphic? m_Mask;
    public CUIHelpSlot m_HelpSlot;
    public List<CHelpLocalKey> m_listSlotKey = [];

    /// <summary>The panel's height in its template, which it keeps while its topics fill it.</summary>
    [Transient]
    private float? m_fFullHeight;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_nUID = UI_UID.HelpPopup;
        CloseDestroy = false;
        base.UIInitial();
        EnableLayout(false);
        foreach (CHelpLocalKey topic in m_listSlotKey)
        {
            CUIHelpSlot slot = CUIUtile.GetPool(m_trContent, m_HelpSlot);
            slot.SetActive(true);
            slot.SetHelpText(CLocalization.GetValue(topic.TitleKey), CLocalization.GetValue(topic.DiscriptionKey));
        }
    }

    public override void Open()
    {
        base.Open();
        Run(LayOutOnceShown());
    }

    private IEnumerator LayOutOnceShown()
    {
        yield return null;
        EnableLayout(true);
        FitHeight();
    }

    /// <summary>A help of one or two short topics leaves no empty space under them.</summary>
    private void FitHeight()
    {
        if (Node.Child("Body")?.Rect is not { } panel || m_trContent is not UiRect content)
            return;

        m_fFullHeight ??= panel.FixedHeight;
        if (m_fFullHeight is { } full)
            PanelHeight.FitRows(panel, full, content);
    }

    private void EnableLayout(bool isOn)
    {
        m_LayoutGroup.Enabled = isOn;
        m_Mask?.Enabled = isOn;
    }

    /// <summary>The text keys of one topic.</summary>
    public sealed class CHelpLocalKey
    {
        public string TitleKey = "";
        public string DiscriptionKey = "";
    }
}

namespace Qel;

/// <summary>A place on the HUD for a row of numbered reward buttons. None of them has an action.</summary>
public sealed class CUIImpartment : CUIWindow
{
    private Button[] m_aButtons = [];
    private SceneObject? m_Alram;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_blUseEscape = false;
        m_blCloseDestroy = false;
        Hud.Main?.UIImpartment = this;
        base.UIInitial();
        SetVisible(true);

        m_Alram = Node.Child("Btn_Reward/Alram");
        m_Alram?.SetActive(false);
        m_aButtons = [.. Node.Child("_Button")?.FindAllBelow<Button>(includeInactive: true) ?? []];
        foreach (var (index, button) in m_aButtons.Index())
        {
            button.Node.Name = $"{index}";
            button.Clicked.Add(() => OnButtonClick(index));
        }
    }

    public void OnButtonClick(int index) { }
}

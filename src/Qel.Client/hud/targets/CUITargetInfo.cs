namespace Qel;

/// <summary>A panel for a target's name and health. It stays hidden: name plates show both.</summary>
public sealed class CUITargetInfo : CUIWindow
{
    public Label m_NameText;
    public UIAnimationBar m_HPBar;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        m_blUseEscape = false;
        m_blCloseDestroy = false;
        Hud.Main?.UITargetInfo = this;
        base.UIInitial();
        Node.Child("Icon_Monster")?.SetActive(false);
        Node.Child("BuffIList")?.SetActive(false);
        SetVisible(false);
    }
}

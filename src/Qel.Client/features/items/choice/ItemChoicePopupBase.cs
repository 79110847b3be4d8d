/*
 * Runs the shared life of a choice-box popup: one-time set-up, loading a box into the item choice
 * view, and closing after a successful choice, while a subclass draws the candidates.
 */
namespace Qel;

/// <summary>A popup in which the player picks the contents of a choice box.</summary>
public abstract class ItemChoicePopupBase : CUIPopup
{
    public CUIItemChoiceView itemChoiceView;
    public Button closeButton;

    public override void UIInitial()
    {
        if (IsInitial)
            return;

        base.UIInitial();
        itemChoiceView.Initialize(Node, OnSuccessItemChoice);
        SetVisible(false);
    }

    public void SetPopup(ulong uid, uint index, int amount)
    {
        itemChoiceView.Set(uid, index, amount);
        itemChoiceView.ClearOnlyChoiceData();
        // A null group result becomes an empty list, so a subclass receives a list in either case.
        ShowCandidates([.. itemChoiceView.GetItemChoiceData().GetItemsByGroup() ?? []]);
    }

    public override void Close()
    {
        itemChoiceView.OnDisableUI();
        base.Close();
    }

    public void OnSuccessItemChoice(BusMessage.SuccessItemChoice message)
    {
        if (IsVisible())
            Close();
    }

    protected abstract void ShowCandidates(List<CGameTable.SItemChoiceGroupList> candidates);
}

namespace Qel.Tests;

/// <summary>A recycled row that shows a text.</summary>
public sealed class TextRow : CUIScrollSlotBase
{
    public override void OnUpdateViews(CBaseScrollItem? item) =>
        Node.FindBelow<Label>()!.Text = (item as Item)?.Text ?? "";

    public sealed class Item(object value) : CBaseScrollItem
    {
        public string Text => $"{value}";
    }
}

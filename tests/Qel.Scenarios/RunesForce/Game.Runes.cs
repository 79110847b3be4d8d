namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the rune window from the main menu, on its sockets tab.</summary>
    public CUIRuneWindow OpenRunes()
    {
        var window = OpenFromMenu<CUIRuneWindow>("Btn_Rune");
        Until(() => window.IsVisible() && window.SelectViewID == 1);
        return window;
    }

    /// <summary>The rune tab's cell that shows a rune kind.</summary>
    public CUIItemSlot RuneCell(string name) =>
        Find<CUIItemSlot>(
            slot =>
                slot.Node.IsActiveInScene
                && slot.ItemIndex != 0
                && CGameTable.s_ItemData.Find(slot.ItemIndex)?.NameNormal == name,
            Find<CUIRuneInventory>()
        );

    /// <summary>How many of a rune kind the sandbox says the player holds.</summary>
    public int RunesHeld(uint index) => Runes.StockOf(Player).AmountOf(index);
}

namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the soul-stone window from the main menu and waits for its grid.</summary>
    public CUISoulStoneWindow OpenSoulStones()
    {
        var window = OpenFromMenu<CUISoulStoneWindow>("Btn_SoulStone");
        Until(() => window.m_stoneInven.GetSlots().Count > 0);
        return window;
    }

    /// <summary>Opens the soul-stone window at one of its tabs, and gives the tab's view beside the window.</summary>
    public (CUISoulStoneWindow Window, TView View) OpenSoulStoneTab<TView>(string tab)
        where TView : Component
    {
        var window = OpenSoulStones();
        Click(tab);
        return (window, Find<TView>());
    }

    /// <summary>The cell of the soul-stone grid that shows an item, by name and enchant level.</summary>
    public CUISoulStoneSlot StoneCell(CUISoulStoneWindow window, string name, int enchant = 0) =>
        Find<CUISoulStoneSlot>(
            cell => cell.ItemData is { } item && item.Row?.NameNormal == name && item.m_cPower == enchant,
            window.m_stoneInven
        );
}

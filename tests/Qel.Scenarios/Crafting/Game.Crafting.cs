namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Opens the dissolve window from the details of an item in the open bag, which it registers.</summary>
    public CUIDissolve DissolveFromBag(string itemName)
    {
        Click(Slot(itemName));
        Click("Dissolve", Details());
        var window = Find<CUIDissolve>();
        Until(() => window.GetRegistItems().Count > 0);
        return window;
    }
}

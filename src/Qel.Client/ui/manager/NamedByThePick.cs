namespace Qel;

/// <summary>
/// Whether a pick from a bag docked beside a window has put the item's name in sight: in the details that it opens, as
/// the equipment window's, or in a row of the window that it fills, as the parcel form's. Beside the bag the floating
/// name would leave the next row's items in sight, but it would stand apart from its tile, beside what the pick
/// opened, where it reads as the label of whatever lies there; where the pick names the item, it stays over its tile.
/// </summary>
public static class NamedByThePick
{
    /// <summary>
    /// The window's labels that name the item: taken before the pick, they are those that do not tell of it, such as
    /// the row of a shop's goods that sells the same item.
    /// </summary>
    public static List<Label> InTheWindow(string name, IDocksTheBag window) =>
        window is Component docked ? Naming(name, docked.Node) : [];

    /// <summary>Whether the details or a label of the window that did not name the item before the pick name it now.</summary>
    public static bool Shows(string name, IDocksTheBag window, List<Label> namedBefore)
    {
        bool inTheDetails = CUIItemInfoWindow
            .ShownPanels.Where(panel => panel.Node.IsActiveInScene)
            .Any(panel => Naming(name, panel.Node).Count > 0);
        return inTheDetails || InTheWindow(name, window).Exists(label => !namedBefore.Contains(label));
    }

    /// <summary>The labels in sight under a node that hold the name, such as a heading with the item's enchant before it.</summary>
    private static List<Label> Naming(string name, SceneObject place)
    {
        if (name.Length == 0)
            return [];

        return
        [
            .. place
                .FindAllBelow<Label>()
                .Where(label =>
                    label.Node.IsActiveInScene
                    && label.Node.FindAbove<CUIInven>() is null
                    && !NameBesideTheBag.ShownRectOf(label.Transform).IsEmpty
                    && label.PlainText.Contains(name, StringComparison.Ordinal)
                ),
        ];
    }
}

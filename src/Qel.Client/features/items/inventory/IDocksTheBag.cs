namespace Qel;

/// <summary>
/// A window with the bag docked beside it. An item's name shown over the bag floats beside it instead, clear of the
/// items the player is choosing among.
/// </summary>
public interface IDocksTheBag
{
    /// <summary>
    /// What the floating name keeps off: the slots, or the groups of them, that a pick from the bag fills, and the
    /// labels that name what fills them. A window that names none keeps all that it shows.
    /// </summary>
    IEnumerable<Transform> KeptInSight => this is Component window ? ShownParts.Of(window) : [];

    /// <summary>
    /// Round pictures that the floating name keeps off where they are drawn, the largest circle in their box, such as
    /// the dial that a subject stands on: the name may lie in their box's corners.
    /// </summary>
    IEnumerable<Transform> KeptRound => [];

    /// <summary>
    /// Boxes on the screen where the window draws a figure, such as the hero whom the player dresses, which the floating
    /// name keeps off as it keeps off a part.
    /// </summary>
    IEnumerable<Rect> KeptFigures => [];

    /// <summary>
    /// Whether the panel beside the bag holds a list of items of the window's own, as a warehouse's stock: a bag item's
    /// name over that list would read as one of its items, so it stands on the bag beside its tile instead.
    /// </summary>
    bool ListsItemsBesideTheBag => false;
}

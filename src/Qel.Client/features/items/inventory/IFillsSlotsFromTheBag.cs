namespace Qel;

/// <summary>A window that fills slots of its own with what is picked from the bag docked beside it.</summary>
public interface IFillsSlotsFromTheBag
{
    /// <summary>
    /// The slots, or the groups of them, that a pick from the bag fills, and the labels that name what it filled them
    /// with: an item's name floating beside the bag keeps off them. A window that names none keeps all that it shows.
    /// </summary>
    IEnumerable<Transform> KeptInSight => this is Component window ? ShownParts.Of(window) : [];
}

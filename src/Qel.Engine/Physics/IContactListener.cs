namespace Qel.Engine;

/// <summary>A component that hears when a collider on its object overlaps another, one of the two being a trigger.</summary>
public interface IContactListener
{
    void OnContactBegan(Collider other);

    /// <summary>In each later step for as long as the overlap lasts.</summary>
    void OnContactStays(Collider other);
}

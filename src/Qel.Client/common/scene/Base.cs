namespace Qel;

/// <summary>The base of the game's UI components and placed managers.</summary>
public class Base : Component
{
    /// <summary>Lets an authoring tool bind references from the children. The game itself never calls it.</summary>
    public virtual void OnEdit(bool isApply) { }
}

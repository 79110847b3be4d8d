namespace Qel.Scenarios;

/// <summary>The weapon part that a hero's figure shows, in the world or in a window.</summary>
public static class WeaponPart
{
    /// <summary>The name of the one weapon part shown, or null while the figure has none loaded.</summary>
    public static string? On(SceneObject? figure) =>
        figure
            ?.FindAllBelow<SkinnedRenderer>()
            .Where(part => part.Node.IsActiveInScene)
            .Select(part => part.Name)
            .SingleOrDefault(part => part.Contains("_Weapon_"));
}

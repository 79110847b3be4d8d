namespace Qel;

/// <summary>
/// What the player fights with: the world, with the names over its figures, and the HUD's controls for a fight, as the
/// attack and target buttons, the party's targets, the quick slots and the stick. None of them opens a window.
/// </summary>
public static class FightControls
{
    /// <summary>The HUD's parts that hold the controls for a fight.</summary>
    private static readonly string[] Parts = ["Controls", "PartyTargets", "QuickSlotManagerRespawn", "Joystick"];

    /// <summary>Whether a press on the node, or on nothing of the UI, goes to the fight.</summary>
    public static bool Holds(SceneObject? hit)
    {
        if (hit is null || !CUIManager.HasInstance)
            return hit is null;

        if (CUIManager.s_Instance.m_LabelRoot is { IsAlive: true } labels && hit.IsWithin(labels))
            return true;
        for (SceneObject? node = hit; node is not null; node = node.Parent)
        {
            if (Parts.Contains(node.Name))
                return node.FindAbove<CUIMainHUD>() is not null;
        }
        return false;
    }
}

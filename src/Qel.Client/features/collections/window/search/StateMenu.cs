namespace Qel;

/// <summary>
/// The drop-downs of the collection filters: one button per state, in state order, each with its check mark as its
/// second child; a button's place among its siblings is its state.
/// </summary>
public static class StateMenu
{
    public static IEnumerable<Button> Buttons(SceneObject? menu) =>
        menu?.Children.Select(child => child.Get<Button>()).OfType<Button>() ?? [];

    public static void Mark(Button? button, bool isOn) => button?.Node.Children.ElementAtOrDefault(1)?.SetActive(isOn);

    /// <summary>Shows the check mark of the state chosen, and only its.</summary>
    public static void MarkOnly(SceneObject? menu, int state)
    {
        foreach (var (position, button) in Buttons(menu).Index())
            Mark(button, position == state);
    }

    /// <summary>Opens or closes the list, with the arrow that says which it is.</summary>
    public static void Show(SceneObject? menu, SceneObject? closedArrow, SceneObject? openArrow, bool isOpen)
    {
        menu?.SetActive(isOpen);
        closedArrow?.SetActive(!isOpen);
        openArrow?.SetActive(isOpen);
    }

    public static int StateOf(Button button) => button.Node.SiblingIndex;

    /// <summary>The text of a state, or none for a state that the list lacks.</summary>
    public static string TextOf(string[] keys, int state) =>
        state >= 0 && state < keys.Length ? CLocalization.GetValue(keys[state]) : "";
}

namespace Qel;

/// <summary>
/// The line under a list row's name that holds the row's state, as a castle's "Held". A row without a state folds
/// the line away, so that its name stands in the row's middle beside the values, as they do.
/// </summary>
internal static class StateLine
{
    /// <summary>Shows or hides the state and, with it, the line that holds it.</summary>
    public static void Show(SceneObject state, bool shown)
    {
        state.SetActive(shown);
        state.Parent?.SetActive(shown);
    }

    /// <summary>A line of words under the name shows only while it has some.</summary>
    public static void Fold(Label line) => line.Node.SetActive(line.Text != "");
}

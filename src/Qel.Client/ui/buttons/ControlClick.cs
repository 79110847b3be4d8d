namespace Qel;

/// <summary>What a click on one of the game's own buttons or toggles does beyond the toolkit's click.</summary>
internal static class ControlClick
{
    /// <summary>
    /// Runs the toolkit's click, plays the control's sound, and tells the listeners of a tap on a disabled control.
    /// </summary>
    /// <param name="wasDisabled">
    /// Read before the click: a click whose handler disables the control was not a click on a disabled control.
    /// </param>
    public static void Run(bool wasDisabled, Action click, CUISoundManager.ESoundType sound, UiEvent onDisabled)
    {
        click();
        CUISoundManager.Play(sound, false);
        if (wasDisabled)
            onDisabled.Raise();
    }
}

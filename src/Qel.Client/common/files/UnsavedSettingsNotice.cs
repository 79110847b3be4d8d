namespace Qel;

/// <summary>
/// Tells the player, once in a session, that the files of his settings cannot be written, so that a full or read-only
/// disk does not keep quiet about changes that will be gone at the next start.
/// </summary>
public static class UnsavedSettingsNotice
{
    private const string TextKey = "Text_Option_NotSaved";

    // Long enough to read the sentence, which is no refusal to glance at.
    private const float ShowTime = 5f;

    private static bool s_isTold;

    /// <summary>Shows the notice unless it has been shown; before the notices exist, a later failure shows it.</summary>
    public static void Tell()
    {
        if (s_isTold || !CUIResources.HasInstance)
            return;

        s_isTold = true;
        CNotice.Show(CLocalization.GetValue(TextKey), CNotice.ENoticeType.TopMiddle, ShowTime);
    }
}

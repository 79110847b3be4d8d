namespace Qel;

/// <summary>Captions of the boxes' buttons, which must work before the game's texts are loaded.</summary>
internal static class BoxButtons
{
    public static void SetCaption(this Button button, string? caption, CLocalization.SYS_KEY_TYPE byDefault) =>
        button
            .Node.FindBelow<Label>(includeInactive: true)
            ?.Text = string.IsNullOrEmpty(caption) ? CLocalization.GetSysValue(byDefault) : caption;
}

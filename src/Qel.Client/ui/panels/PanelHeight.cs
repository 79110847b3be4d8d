namespace Qel;

/// <summary>A panel whose rows scroll keeps its full height only while the rows need it.</summary>
public static class PanelHeight
{
    /// <summary>Gives the panel its full height, then takes away the room that the rows leave empty in their viewport.</summary>
    public static void FitRows(UiRect panel, float full, UiRect content)
    {
        panel.FixedHeight = full;
        if (content.ParentRect is not { } viewport)
            return;

        panel.LayoutNow();
        float room = viewport.LocalRect.Height;
        float rows = content.PreferredHeight(viewport.LocalRect.Width);
        if (rows < room)
            panel.FixedHeight = full - (room - rows);
    }
}

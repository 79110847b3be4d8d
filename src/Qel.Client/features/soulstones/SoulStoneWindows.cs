namespace Qel;

/// <summary>The views that answers are handed to. Each lookup gives null while there is none.</summary>
internal static class SoulStoneWindows
{
    private const int EvolutionView = 3;
    private const int RegrantView = 4;

    public static CUISoulStoneViewEvolution? Evolution => Stones?.GetView<CUISoulStoneViewEvolution>(EvolutionView);

    public static CUISoulStoneViewRegrant? Regrant => Stones?.GetView<CUISoulStoneViewRegrant>(RegrantView);

    public static CUISoulImprintWindow? ShownImprint =>
        ItemWindows.Visible<CUISoulImprintWindow>(UI_UID.SoulImprintWindow);

    private static CUISoulStoneWindow? Stones => ItemWindows.Existing<CUISoulStoneWindow>(UI_UID.SoulStone);
}

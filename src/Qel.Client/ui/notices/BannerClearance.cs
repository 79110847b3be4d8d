namespace Qel;

/// <summary>
/// Marks a panel that a window shows over its rows without a popup's veil, such as an item's details over the bag:
/// the rewards' banner keeps off it while it is shown, as it keeps off a popup's panel, since the player reads it.
/// </summary>
public sealed class BannerClearance : UiComponent
{
    private static readonly List<BannerClearance> s_Shown = [];

    static BannerClearance() => Frame.WasReset += s_Shown.Clear;

    public static IReadOnlyList<BannerClearance> Shown => s_Shown;

    protected override void OnEnable() => s_Shown.Add(this);

    protected override void OnDisable() => s_Shown.Remove(this);
}

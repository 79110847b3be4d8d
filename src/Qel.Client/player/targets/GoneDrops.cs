using static Qel.CHudUnitManager.EHUD_TYPE;

namespace Qel;

/// <summary>
/// Where the dropped items that left the world a moment ago were drawn. The hero picks up what he comes by, so an item
/// that the player clicks can go from under the pointer, picked up or run out, just before the click ends. The click was
/// meant for the item: falling through to the ground behind, it would walk the hero there and end his quest. Only a
/// click pressed while the item was still drawn is meant for it: one begun after it went aims at the ground it left.
/// </summary>
public static class GoneDrops
{
    /// <summary>How long a hand that aimed at an item goes on to click after the item went: a double-click's time.</summary>
    private const float AimSeconds = SecondClick.Seconds;

    /// <summary>The room beside a name or a hand that a click may fall in and still be meant for it.</summary>
    private const float NearPixels = 6;

    private static readonly List<GoneDrop> s_listGone = [];

    /// <summary>One item's name and hand in window pixels, its figure in the world, and when it went.</summary>
    private readonly record struct GoneDrop(Rect Name, Rect Hand, Bounds? Figure, float GoneAt);

    static GoneDrops() => Frame.WasReset += s_listGone.Clear;

    /// <summary>Keeps where the item, which leaves the world now, was drawn.</summary>
    public static void Note(CDropitemBase drop)
    {
        Forget(olderThan: Clock.Time - AimSeconds);
        var plate = drop.HudUnitManager;
        Rect name = plate?.NameOnScreen(LabelRootOnScreen.Now()) ?? default;
        Rect hand = plate?.FindUnit<CHudButton>(HT_PICKUP_BUTTON) is { ACTIVE: true } button
            ? button.m_Image.Rect.ScreenRect
            : default;
        Bounds? figure = drop.Node.Get<BoxCollider>() is { Enabled: true } box ? box.WorldBounds : null;
        s_listGone.Add(new GoneDrop(name, hand, figure, Clock.Time));
    }

    /// <summary>Whether a click that ends at the window pixel was meant for an item that has just gone.</summary>
    public static bool LayAt(Vector2 point)
    {
        Forget(olderThan: Clock.Time - AimSeconds);
        Ray? ray = CMainCamera.HasInstance ? CMainCamera.s_Instance.GetCamera().ScreenToRay(point) : null;
        foreach (var gone in s_listGone)
        {
            // An item that went before the click began was no longer there to aim at.
            if (gone.GoneAt < DrawnActors.PressedAt)
                continue;
            if (IsNear(gone.Name, point) || IsNear(gone.Hand, point))
                return true;
            if (ray is { } line && gone.Figure is { } figure && figure.IsHit(line.Origin, line.Direction, out _))
                return true;
        }
        return false;
    }

    private static bool IsNear(Rect box, Vector2 point) => !box.IsEmpty && box.Expanded(NearPixels).Contains(point);

    private static void Forget(float olderThan) => s_listGone.RemoveAll(gone => gone.GoneAt < olderThan);
}

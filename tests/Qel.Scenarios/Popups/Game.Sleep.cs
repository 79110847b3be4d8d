namespace Qel.Scenarios;

// Steps for the sleep screen, under which play goes on.
public sealed partial class Game
{
    public bool IsAsleep => All<CUISleepModeDrag>().Count > 0;

    /// <summary>
    /// Drags the sleep screen's handle out of its ring, which wakes the game, if it sleeps. The screen may have come
    /// while a change of map was under way, beneath its fade; the player drags the handle once the fade is gone.
    /// </summary>
    public void WakeUp()
    {
        if (!IsAsleep)
            return;

        var handle = Find<CUISleepModeDrag>();
        Until(() => !IsAsleep || ClickTarget.On(handle.Node).Obstacle is null, seconds: 30);
        if (!IsAsleep)
            return;

        // The ring scales with the window, so a drag of so many pixels would stay inside it on a large one.
        var center = handle.Rect.ScreenRect.Center;
        var ring = handle.Node.Parent!.Rect.ScreenRect;
        Drag(center, center + new Vector2(ring.Width / 2 + handle.Rect.ScreenRect.Width, 0));
    }
}

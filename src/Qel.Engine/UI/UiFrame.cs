namespace Qel.Engine;

/// <summary>Gives the UI its turns in the frame, from the first time that any of it is used.</summary>
internal static class UiFrame
{
    private static bool s_isAttached;

    public static void Attach()
    {
        if (s_isAttached)
            return;

        s_isAttached = true;
        Frame.Input += PointerRouter.Step;
        Frame.Layout += TweenRunner.Step;
        Frame.Layout += Ui.LayoutNow;
        Frame.WasReset += Reset;
    }

    private static void Reset()
    {
        PointerRouter.Reset();
        Gestures.Clear();
        UiFocus.Set(null);
    }
}

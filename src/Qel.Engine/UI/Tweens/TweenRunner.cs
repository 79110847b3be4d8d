namespace Qel.Engine;

/// <summary>Advances the playing tweens once a frame, in the order they started.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> s_tweens = [];

    public static void Add(Tween tween)
    {
        if (tween.IsListed)
            return;

        UiFrame.Attach();
        tween.IsListed = true;
        s_tweens.Add(tween);
    }

    public static List<Tween> RunningOn(SceneObject node) =>
        s_tweens.FindAll(tween => tween.IsPlaying && tween.IsOwnedBy(node));

    public static void Step()
    {
        // Tweens that a completion starts wait for the next frame.
        int count = s_tweens.Count;
        for (int i = 0; i < count; i++)
            Advance(s_tweens[i]);

        s_tweens.RemoveAll(static tween =>
        {
            tween.IsListed = tween.IsPlaying;
            return !tween.IsListed;
        });
    }

    private static void Advance(Tween tween)
    {
        try
        {
            if (tween.IsPlaying)
                tween.Advance();
        }
        catch (Exception failure)
        {
            tween.Stop();
            Log.Failure(failure);
        }
    }
}

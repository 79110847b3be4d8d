namespace Qel;

/// <summary>Reaches a model's clips, whether the mixer or the plain player holds them.</summary>
internal static class ModelClips
{
    /// <summary>A new table of the clips by state name.</summary>
    public static Dictionary<string, Clip> Of(SceneObject model)
    {
        if (model.Get<SAnimationSystem>()?.GetClips() is { Count: > 0 } mixed)
            return new(mixed);

        return model.Get<ClipPlayer>()?.States.ToDictionary(state => state.Name, state => state.Clip) ?? [];
    }

    public static void RemoveAll(SceneObject model)
    {
        model.Get<SAnimationSystem>()?.GetClips().Clear();
        if (model.Get<ClipPlayer>() is not { } player)
            return;

        player.States.ToArray().Each(state => player.Remove(state.Name));
        player.Clips = [];
        player.DefaultState = "";
    }

    /// <summary>An actor switches these off before it gives its model back.</summary>
    public static void Resume(SceneObject model)
    {
        model.Get<ClipPlayer>()?.Enabled = true;
        model.Get<SAnimationSystem>()?.Enabled = true;
        model.Get<CEventHandler>()?.Enabled = true;
    }
}

namespace Qel;

/// <summary>Takes the events whose sound or effect does not exist out of a clip.</summary>
internal static class ClipEventFilter
{
    private const string SoundHandler = "HandleSound";

    private static readonly string[] EffectHandlers = ["HandleFx", "HandleFxAttach", "HandleFxTrans"];

    public static void Apply(Clip clip, Func<string, bool> hasSound, Func<string, bool> hasEffect, bool warnsOfSounds)
    {
        List<ClipEvent> kept = [.. clip.Events.Where(Works)];
        if (kept.Count < clip.Events.Count)
            clip.Events = kept;

        bool Works(ClipEvent clipEvent)
        {
            var isSound = clipEvent.Handler == SoundHandler;
            if (!isSound && !EffectHandlers.Contains(clipEvent.Handler))
                return true;
            if (PathOf(clipEvent) is not { } path || (isSound ? hasSound(path) : hasEffect(path)))
                return true;

            if (!isSound || warnsOfSounds)
                Log.Warning($"Wrong AniEvent : Ani = {clip.Name}, Func = {clipEvent.Handler}, Path = {path}");
            return false;
        }
    }

    /// <summary>An event's text is a path, which arguments in brackets may follow.</summary>
    private static string? PathOf(ClipEvent clipEvent) =>
        clipEvent.Text.Split(['(', ',', ')'], StringSplitOptions.RemoveEmptyEntries).FirstOrDefault();
}

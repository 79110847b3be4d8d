namespace Qel;

/// <summary>Recurring work of the HUD's panels, which a full window hides but must not always stop.</summary>
internal static class HudRules
{
    /// <summary>Runs until the owner is destroyed, shown or not.</summary>
    public static void EveryFrame(this Component owner, Action rule) =>
        Observable.EveryUpdate().Subscribe(_ => rule()).EndWith(owner);

    /// <summary>Runs on each tick of the server's clock until the owner is destroyed, shown or not.</summary>
    public static void EverySecond(this Component owner, Action rule) =>
        Observable.EveryUpdate().Where(_ => GameTimer.NextSecond()).Subscribe(_ => rule()).EndWith(owner);

    public static void EverySecondWhileShown(this Component owner, Action rule) =>
        owner.EachFrame().Where(_ => GameTimer.NextSecond()).Subscribe(_ => rule());
}

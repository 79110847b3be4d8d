namespace Qel;

/// <summary>A toggle of the battle HUD that walks the player to a castle object while it is on.</summary>
internal static class SiegeTargetToggle
{
    public static IDisposable Bind(Toggle toggle, CUISiegeObjectInfo info) =>
        toggle.Observe().Skip(1).Subscribe(isOn => Switched(toggle, info, isOn));

    private static void Switched(Toggle toggle, CUISiegeObjectInfo info, bool isOn)
    {
        if (!isOn)
        {
            HudContext.Me?.StopTargetMoving();
            return;
        }

        if (Hud.Main?.UISiegeHUD.IfAlive?.GoToTarget(info) != true)
            toggle.IsOn = false;
    }
}

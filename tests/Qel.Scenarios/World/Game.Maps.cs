namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Waits until a map has started and the camera has settled.</summary>
    public void UntilInMap(uint map)
    {
        Until(() => CMapManager.HasInstance && CMapManager.s_Instance.MapID == map && CMapManager.IsMapStart, 30);
        Wait(3);
    }
}

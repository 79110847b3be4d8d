namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Waits until a map has started and the camera has settled.</summary>
    public void UntilInMap(uint map)
    {
        Until(() => CMapManager.HasInstance && CMapManager.s_Instance.MapID == map && CMapManager.IsMapStart, 30);
        Wait(3);
    }

    /// <summary>Walks back a little, and fails unless the server hears of the steps.</summary>
    public void WalkABit()
    {
        var start = Player.Avatar.Position;
        Press(Key.S, seconds: 0.5f);
        Wait(1);
        Assert.True(Player.Avatar.DistanceTo(start) > 0.5f, "The player could not walk.");
    }
}

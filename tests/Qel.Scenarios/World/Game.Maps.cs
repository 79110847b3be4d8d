namespace Qel.Scenarios;

public sealed partial class Game
{
    /// <summary>Waits until a map has started and the camera has settled.</summary>
    public void UntilInMap(uint map)
    {
        Until(() => CMapManager.HasInstance && CMapManager.s_Instance.MapID == map && CMapManager.IsMapStart, 30);
        Wait(3);
    }

    /// <summary>
    /// Fails unless the warp command refuses the map for the reason given, the player's own text of the refusal, before
    /// the client hears of any move.
    /// </summary>
    public void WarpIsRefused(uint map, string reason)
    {
        uint from = Player.MapId;
        var refusal = Assert.Throws<Sandbox.CommandException>(() => Command($"/warp {map}"));
        Assert.Equal($"Refused: {reason}", refusal.Message);
        Assert.False(CNetHandler.s_Instance.ZoneSelecting, "The refused warp still selected the map.");
        Assert.Equal(from, Player.MapId);
    }

    /// <summary>
    /// Walks back a little, and fails unless the server hears of the steps. A body or a wall may stand in the way, such
    /// as a rival who fights the player from close behind, so the other ways are tried before the walk counts as failed.
    /// </summary>
    public void WalkABit()
    {
        foreach (var key in (Key[])[Key.S, Key.A, Key.D, Key.W])
        {
            var start = Player.Avatar.Position;
            Press(key, seconds: 0.5f);
            Wait(1);
            if (Player.Avatar.DistanceTo(start) > 0.5f)
                return;
        }
        Assert.Fail("The player could walk in no direction.");
    }

    /// <summary>Fails when one round mark hides more of another than the rim that two touching marks may share.</summary>
    public static void AssertMarksApart(IReadOnlyList<(string Name, Rect Box)> marks)
    {
        Assert.True(marks.Count > 10, $"Only {marks.Count} marks are shown.");
        foreach (var (i, mark) in marks.Index())
        {
            foreach (var other in marks.Skip(i + 1))
            {
                float reach = (mark.Box.Width + other.Box.Width) / 2;
                float overlap = reach - Vector2.Distance(mark.Box.Center, other.Box.Center);
                float little = 0.05f * Math.Min(mark.Box.Width, other.Box.Width);
                Assert.True(overlap <= little, $"{mark.Name} lies {overlap:0.#} pixels over {other.Name}.");
            }
        }
    }
}

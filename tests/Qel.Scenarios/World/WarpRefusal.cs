using Qel.Sandbox;

namespace Qel.Scenarios;

/// <summary>Makes the sandbox refuse a warp at the client's select of the map, where the client answers it.</summary>
internal static class WarpRefusal
{
    /// <summary>
    /// The warp command asks for admission first and the client's select asks again: only the second asking, the
    /// select, is refused.
    /// </summary>
    public static void RefuseTheNextSelect(Game game, Protocol.ErrorCode code)
    {
        var asked = 0;
        game.Server.Events.Listen<SelectingMap>(e =>
        {
            asked++;
            if (asked == 2)
                e.Refusal = code;
        });
    }
}
